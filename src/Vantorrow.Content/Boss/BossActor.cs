using Vantorrow.Content.Actors;
using Vantorrow.Content.Interface;
using Vantorrow.Content.Kit;
using Vantorrow.Content.Sounds;

namespace Vantorrow.Content.Boss;

/// <summary>The shell of a boss, into which the map puts a body: its mind, its trample sphere, its voice and its health bar.</summary>
public static class BossActor
{
    private const float Height = 7;
    private const float Radius = 2.2f;
    private const float MouthHeight = 5;
    private const float MouthReach = 2.6f;

    // Over the health bar, which grows with distance to about a metre and a half high.
    private const float SignHeight = Height + 3;

    /// <summary>Stored with no health, so that the map fills it up when the boss first appears.</summary>
    public static Template<Node> Template { get; } = new("Boss", () => Build().Node, startsActive: false);

    private static Game.Modes.Boss Build()
    {
        var root = new Node("Boss") { Layer = Layers.Nextbot };
        NavAgent agent = root.Add(new NavAgent { Radius = 1.6f, StoppingDistance = 1.5f, TurnSpeed = 240 });
        Node plate = Overhead.Sign(root, height: Height + 0.6f, Overhead.HealthBar(Palette.Red, out HealthBar bar));

        var boss = root.Add(new Game.Modes.Boss
        {
            nameTextContainer = plate,
            healthStat = root.Add<HealthStat>(),
            healthBar = bar,
            targetWP = root.Child("Target", new Vector3(0, Height * 0.55f, 0)),
            effectContainer = CharacterEffects.Around(root, Height, Radius, CharacterEffects.MonsterGoo),
            wallLayer = Layers.Blockers,
        });
        NpcParts.Hull(root, Radius, Height);

        // Off the aim mask, so that shots meet the boss's body and not the reach of its stomp.
        Node reach = root.Child("Attack area");
        reach.Layer = Layers.IgnoreRaycast;
        SphereCollider sphere = reach.Add(new SphereCollider { Radius = 2, IsTrigger = true, Enabled = false });
        BossAttackArea area = reach.Add(new BossAttackArea { attackCollider = sphere });

        var behaviour = new BossBehavior
        {
            bossController = boss,
            bossModelController = null!,
            agent = agent,
            bossSoundFX = root.Add(new SoundSource { Positional = true, Far = 60 }),
            bossAmbience = root.Add(new SoundSource { Clip = SoundBank.BossPresence, Loop = true, Positional = true, Far = 45 }),
            bossAttackArea = area,
            bossSkillController = root.Add<BossSkill>(),
            bossSFXs = new()
            {
                [BossSoundType.Roar] = SoundBank.BossRoar,
                [BossSoundType.Trample] = SoundBank.BossStomp,
                [BossSoundType.Throw] = SoundBank.BossThrow,
                [BossSoundType.Walk] = SoundBank.BossWalk,
                [BossSoundType.Run] = SoundBank.BossRun,
            },
            dangerSign = BossFx.DangerSign(root, SignHeight),
            roarEffect = BossFx.Roar(root, MouthHeight, MouthReach),
            skillAuraEffect = BossFx.SkillAura(root, Height, Radius),
            dieEffect = BossFx.Defeat(root, Height),
        };
        // A clone wears the body in a dusk violet, dark enough to read as a shadow and light enough to keep its face.
        var model = new BossModel { bossModelContainer = root.Child("Model"), bossBehavior = behaviour, cloneTint = Color.Hex(0x7A5AB8) };
        behaviour.bossModelController = model;
        root.Add(behaviour);
        root.Add(model);
        root.Add(new BossStateMachine { context = behaviour });
        NpcParts.Shadow(root, new Vector2(2.4f, 3.2f));
        return boss;
    }
}
