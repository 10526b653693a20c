using Vantorrow.Content.Boss;
using Vantorrow.Content.Exhibits;
using Vantorrow.Content.Setup;
using Vantorrow.Tests.Characters;

namespace Vantorrow.Tests.Boss;

/// <summary>The six boss bodies as the fight dresses a boss in them, and the order in which the boss levels take them.</summary>
public sealed class BossBodyTests
{
    private static readonly string[] MeleeAndOtherClips = ["Throw", "Smash", "Trample", "Skill", "Die"];
    private static readonly string[] States = ["Idle", "Walk", "Run", "Roar", "AttackRange", "AttackMelee", "Skill", "Die"];

    public static TheoryData<int> Bodies => [.. Enumerable.Range(0, BossBodies.All.Count)];

    [Theory]
    [MemberData(nameof(Bodies))]
    public void A_dressed_boss_has_the_bodys_clips_anchors_voice_flash_and_skill(int index)
    {
        using var ring = new BossRing();
        Template<Node> template = BossBodies.All[index];
        BossModel model = ring.Boss.BossModelController;
        model.InitBossModel(template);
        Node body = model.Body!;

        // Each clip that the fight times is found by its name and lasts; blows land a quarter in, after a wind-up to step away in.
        Animator animator = body.Need<Animator>();
        Assert.All(States, state => Assert.True(animator.Has(state), $"{template.Name} has no state {state}"));
        Assert.Equal("MeleeType", animator.Controller.Find("AttackMelee")!.BlendBy);
        Assert.All(MeleeAndOtherClips, word => Assert.Single(animator.Controller.Clips, clip => clip.Name.Contains(word, StringComparison.Ordinal)));
        Assert.All(new[] { model.RangedAttackTime, model.SkillAttackTime, model.GetDieTime() }, length => Assert.True(length > 0));
        Assert.All(new[] { model.SmashAttackTime, model.TrampleAttackTime }, length => Assert.True(length * .25f >= .7f, $"{template.Name} strikes after {length * .25f} s"));

        // The anchors lie in the body, and the mouth is the jaw that the roar opens, listening to the boss's ambience.
        BossPart part = model.Part!;
        Assert.True(part.RockPosition!.IsWithin(body) && part.SkillPosition!.IsWithin(body));
        MouthSync mouth = Assert.Single(part.lipSyncControllers);
        Assert.Same(ring.Boss.BossBehaviorController.bossAmbience, mouth.source);
        Assert.Contains(animator.Controller.Find("Roar")!.Clips[0].Tracks, track => track.Bone == mouth.Node.Name && track.Channel == Channel.Turn);
        Assert.NotNull(body.Get<ReceiveDmgEffect>());
        Assert.NotEmpty(BossModel.GetMesh(body));

        // The health plate floats over the tallest of them.
        float top = Studio.BoundsOf(body).Max.Y;
        Assert.True(top < ring.Boss.nameTextContainer!.Position.Y, $"{template.Name} stands {top} m tall, into its health plate");

        // The text after the last underscore names the boss and picks its skill.
        string key = template.Name[(template.Name.LastIndexOf('_') + 1)..];
        foreach ((string name, SkillCategory category) in GameTuning.Create().bossSkillConfig.bossSkillDict)
        {
            CombatArena.Config.bossSkillConfig.bossSkillDict[name] = category;
        }

        BossSkill skill = ring.Boss.Node.Need<BossSkill>();
        skill.Init(template.Name);
        Assert.Equal(key, ring.Boss.BossName);
        Assert.Equal(CombatArena.Config.bossSkillConfig.bossSkillDict[key], skill.Category);
    }

    [Fact]
    public void The_bodies_are_told_apart_by_name_and_share_the_six_skills_out()
    {
        GameConfig tuning = GameTuning.Create();
        string[] names = [.. tuning.bossModelConfig.bossModelInfors.Select(body => body.bossModelPrefab.Name)];
        Assert.Equal(BossBodies.All.Select(body => body.Name), names);

        // The first fight's "Man" is the first body and no other; a clone finds its own body by the whole name.
        Assert.Contains("Man", names[0], StringComparison.Ordinal);
        Assert.Single(names, name => name.Contains("Man", StringComparison.Ordinal));
        Assert.All(names, name => Assert.Single(names, other => other.Contains(name, StringComparison.Ordinal)));

        var skills = names.Select(name => tuning.bossSkillConfig.bossSkillDict[name[(name.LastIndexOf('_') + 1)..]]);
        Assert.Equal(Enum.GetValues<SkillCategory>(), skills.Order());
    }

    [Fact]
    public void Each_boss_level_takes_the_body_of_its_place_in_the_map_list_and_the_arenas_take_turns_along_it()
    {
        GameConfig tuning = GameTuning.Create();
        IReadOnlyList<Template<Node>> arenas = BossArenas.All;
        List<GameData.BossLevelConfig> maps = tuning.bossLevelManagerConfig.bossLevelList;
        Assert.Equal(BossBodies.All.Count, maps.Count);
        Assert.All(maps.Index(), map => Assert.Same(arenas[map.Index % arenas.Count], map.Item.bossLevelPrefab));

        using var game = new GameRig();
        var me = new ScriptedPlayer(game);
        game.StartGame(savedGame: """{"user":{"tutLevel":2,"level":4,"hasPlayerDoneTutorial":true,"hasIntroducedBoss":true,"isConsentUpdated":true}}""");
        me.EnterBossMode();
        BossLevelController progression = BossLevelController.Instance!;
        for (int level = 0; level < 12; level++)
        {
            BossLevel map = progression.CurrentLevel!;
            Assert.Equal(BossBodies.All[level % BossBodies.All.Count].Name, map.LastBossModelName);
            Assert.Contains(arenas, arena => arena.Name == map.Node.Name);
            Assert.Equal(MathF.Min(level / 6f, 1), progression.CurrentBossLevelProgress);

            // As after a won fight: the level goes up, and leaving the victory screen builds the next map.
            progression.UpLevel(1);
            progression.InitializeLevel();
            game.Step();
        }
    }

    [Fact]
    public void Shots_at_the_boss_meet_its_hull_and_pass_through_its_stomp_and_its_rocks()
    {
        using var ring = new BossRing();
        Node stored = BossActor.Template.Spawn();
        Assert.Equal(Layers.Nextbot, stored.Layer);
        Assert.Equal(0, stored.Need<HealthStat>().CurrentHealth);

        Game.Modes.Boss boss = ring.Boss;
        boss.BossModelController.InitBossModel(BossBodies.All[^1]);
        BossBehavior behaviour = boss.BossBehaviorController;
        behaviour.InitAttack();
        behaviour.bossAttackArea.SetImpactRange(5);
        Rock rock = RockContainer.Instance!.InstantiateRock(new Vector3(0, 1, -8), Quaternion.Identity);
        rock.SetImpactRange(1.5f);
        rock.impactZone.Enabled = true;
        ring.Arena.Step();

        // Only the hull on the boss's root lies on the layer that guns aim at; the bodies bring no colliders of their own.
        Assert.All(boss.Node.GetAllInChildren<Collider>(includeInactive: true).Where(collider => collider.Node != boss.Node),
            collider => Assert.NotEqual(Layers.Nextbot, collider.Node.Layer));
        Assert.True(Probe.Ray(new Vector3(0, 1, -12), Vector3.UnitZ, 30, LayerMask.Of(Layers.Nextbot), out Hit hit));
        Assert.Same(boss.Node, hit.Node);
        Assert.InRange(hit.Distance, 9, 10.5f);

        // So do the things that the skills leave about the map.
        GameData.BossSkillConfig skills = GameTuning.Create().bossSkillConfig;
        ITemplate<Node>?[] hazards = [skills.slowPuddlePrefab, skills.slowBallPrefab, skills.electricGatePrefab, skills.plantPrefab, skills.bombPrefab,
            skills.bombImpactPrefab, skills.rocketPrefab, skills.fallingRocketPrefab];
        foreach (ITemplate<Node> hazard in hazards.OfType<ITemplate<Node>>())
        {
            Assert.All(hazard.Spawn().GetAllInChildren<Collider>(includeInactive: true), collider => Assert.NotEqual(Layers.Nextbot, collider.Node.Layer));
        }
    }

    [Theory]
    [MemberData(nameof(Bodies))]
    public async Task The_jaw_opens_while_the_voice_is_loud_and_shuts_when_it_falls_quiet(int index)
    {
        // Loudness is read from the samples, which only a world with a window makes.
        using var sandbox = new Sandbox(hasWindow: true);
        Node root = sandbox.Root();
        var hum = new SoundClip("Hum", 2, () => [.. Enumerable.Repeat(.8f, 2 * SoundClip.SampleRate)]);
        var voice = root.Add(new SoundSource { Clip = hum, Loop = true });
        Node body = BossBodies.All[index].Spawn(root);
        BossPart part = body.Need<BossPart>();
        part.SetLipSyncAudioSource(voice);
        body.SetActive(true);
        Node jaw = Assert.Single(part.lipSyncControllers).Node;
        Quaternion rest = jaw.LocalRotation;
        float Opened() => 2 * MathF.Acos(Math.Clamp(MathF.Abs(Quaternion.Dot(rest, jaw.LocalRotation)), 0, 1)) * 180 / MathF.PI;

        await hum.Prepare();
        voice.Play();
        sandbox.Step(30);
        Assert.True(Opened() > 20, $"{body.Name}'s jaw opened {Opened()} degrees");

        voice.Stop();
        sandbox.Step(60);
        Assert.True(Opened() < 1, $"{body.Name}'s jaw stays {Opened()} degrees open");
    }
}
