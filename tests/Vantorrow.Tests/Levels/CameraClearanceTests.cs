using Vantorrow.Content.Actors;
using Vantorrow.Content.Cast;
using Vantorrow.Content.Setup;
using Vantorrow.Harness;

namespace Vantorrow.Tests.Levels;

/// <summary>
/// Every scripted camera of the campaign, followed frame by frame through the real game in every map and layout, keeps more than
/// its near plane (and a margin) away from whatever it draws: walls, tree crowns, props, and the characters' heads and hats.
/// </summary>
public sealed class CameraClearanceTests(ITestOutputHelper output)
{
    private const float Margin = 0.03f;

    /// <summary>A game in a 1280 x 720 window from the given save, watched from its first frame.</summary>
    /// <summary>Writes the nearest surface of each moment and fails with every frame that came too near.</summary>
    private void Report(LensWatch watch)
    {
        output.WriteLine(string.Join(", ", watch.NearestByMoment.Select(pair => $"{pair.Key} {pair.Value:0.00} m")));
        Assert.True(watch.Faults.Count == 0, string.Join("\n", watch.Faults));
    }

    private static (LensWatch Watch, ScriptedPlayer Me) Start(GameRig game, GameData save)
    {
        game.World.Display.Size = new Vector2(1280, 720);
        var watch = new LensWatch(game, Margin);
        game.StartGame(savedGame: SaveFormat.Write(save));
        return (watch, new ScriptedPlayer(game));
    }

    /// <summary>
    /// The two tutorials, then each map in each of its three layouts as a survivor, and each map once as a nextbot (at a level
    /// whose role page offers one).
    /// </summary>
    public static TheoryData<int, int, bool> Levels =>
    [
        (0, 0, true), (1, 0, true), .. Enumerable.Range(0, 18).Select(level => (2, level, true)),
        .. new[] { 6, 13, 8, 9, 10, 11 }.Select(level => (2, level, false)),
    ];

    [Theory]
    [MemberData(nameof(Levels))]
    public void The_menu_intro_kill_and_victory_cameras_keep_clear(int tutLevel, int level, bool survivor)
    {
        using var game = new GameRig(hasWindow: true);
        var (watch, me) = Start(game, new GameData { user = { isConsentUpdated = true, tutLevel = tutLevel, hasPlayerDoneTutorial = tutLevel == 2, hasIntroducedBoss = true, level = level } });

        watch.Moment = "menu and intro";
        me.ClearTheMenu();
        if (tutLevel < 2)
        {
            me.StartRun();
        }
        else
        {
            me.StartRunAs(survivor);
        }

        game.Run(1);

        watch.Moment = "kill";
        var run = ScriptedPlayer.Level;
        var player = ScriptedPlayer.Me;
        Character killer = survivor ? run.NextbotList[0] : run.SurvivorList[0];
        killer.Node.Position = player.Node.Position + (player.Node.Forward.Flat().Normalized() * 1.2f);
        killer.Node.LookAt(player.Node.Position);
        game.Step();
        player.Kill(killer.Node, escaped: false);
        game.Run(1.5f);

        watch.Moment = "victory";
        run.RevivePlayer();

        // Out of the way of the victory camera, and of the gun, which would fire at it.
        killer.Node.Position += Vector3.UnitY * 100;
        game.Run(0.5f);
        run.NotifyPlayerVictory(true, null, false);
        game.Run(3);

        Report(watch);
    }

    /// <summary>The titan's assembly, from the moment the core is reached to the victory camera.</summary>
    [Fact]
    public void The_core_cutscene_keeps_clear()
    {
        using var game = new GameRig(hasWindow: true);
        var (watch, me) = Start(game, new GameData { user = { isConsentUpdated = true, tutLevel = 2, level = 12, hasPlayerDoneTutorial = true, hasIntroducedBoss = true } });
        me.ClearTheMenu();
        me.StartRunAs(survivor: true);
        var run = ScriptedPlayer.Level;
        Assert.Equal(TargetType.Core, run.MissionType);

        watch.Moment = "core";
        game.Run(4.5f);
        var goal = run.LevelTarget!.Node;
        ScriptedPlayer.Me.Node.Position = goal.Position - (goal.Forward * 1.2f);
        game.RunUntil(() => VictoryScreen.Instance is not null, limit: 40);

        Report(watch);
    }

    /// <summary>The lobby's view of the map, the blend to the player, the camera that faces the boss that killed the player, and the boss's death.</summary>
    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    public void The_boss_lobby_intro_defeat_and_death_cameras_keep_clear(int bossLevel)
    {
        using var game = new GameRig(hasWindow: true);
        var (watch, me) = Start(game, new GameData { user = { isConsentUpdated = true, tutLevel = 2, level = 4, hasPlayerDoneTutorial = true, hasIntroducedBoss = true, bossLevel = bossLevel } });

        watch.Moment = "lobby and intro";
        me.EnterBossMode();
        me.ClearTheMenu();
        me.StartBossFight();
        game.Run(1);

        watch.Moment = "defeat";
        var map = ScriptedPlayer.BossMap;
        var (player, boss) = (map.CurPlayer, map.CurBoss!);
        boss.Node.Position = player.Node.Position + (player.Node.Forward.Flat().Normalized() * 2.5f);
        boss.Node.LookAt(player.Node.Position);
        game.Step();
        player.Kill(boss.Node, escaped: false);
        game.Run(1.5f);

        watch.Moment = "boss's death";
        map.RevivePlayer(0);
        boss.Node.Position = player.Node.Position + (player.Node.Forward.Flat().Normalized() * 9);
        game.Run(0.5f);
        boss.Kill(player.Node, escaped: false);
        game.Run(5);

        Report(watch);
    }

    /// <summary>Each look's three jump scares, seen from its scare point as the defeat camera sees them: the looming head, its hat and horns stay before the lens.</summary>
    [Fact]
    public void Every_jump_scare_keeps_the_head_and_its_hat_out_of_the_lens()
    {
        using var box = new Sandbox(hasWindow: true);
        box.World.Display.Size = new Vector2(1280, 720);
        var stand = box.Root("Stand");
        var config = ConfigManager.Instance.gameCfg;
        CastCatalogue.Fill(config);
        var eye = stand.Child("Eye").Add(new Camera());
        var (clearance, limit) = (new Clearance(), Clearance.NearCorner(eye) + Margin);
        var faults = new List<string>();
        foreach (var look in config.nextbotModelConfig.nextbotModelInfors)
        {
            for (var variant = 0; variant < 3; variant++)
            {
                Nextbot nextbot = NextbotActor.Template.Build();
                nextbot.ModelController.SetNextbotSkin(look.nextbotModelPrefab, look.nextbotIcon.Name);
                var skin = nextbot.ModelController.ModelTransform!;
                skin.SetParent(stand);
                (skin.LocalPosition, skin.LocalRotation, skin.LocalScale) = (default, Quaternion.Identity, new Vector3(NextbotLooks.ScaleInPlay));
                skin.SetActive(true);
                var animator = skin.GetInChildren<Animator>()!;
                box.Step();
                animator.SetFloat("Blend_JumpScare", variant);
                animator.CrossFade("JumpScare", 0.2f);
                for (var frame = 0; frame < 90 && faults.Count < 5; frame++)
                {
                    box.Step();
                    eye.Node.SetPose(nextbot.LookAtPoint.Position, nextbot.LookAtPoint.Rotation);
                    var nearest = clearance.Measure(eye, describeUnder: limit);
                    if (nearest.Inside || nearest.Distance < limit)
                    {
                        faults.Add($"{look.nextbotIcon.Name}, scare {variant}, frame {frame}: the lens is {nearest}");
                    }
                }

                skin.Destroy();
                nextbot.Node.Destroy();
                box.Step();
            }
        }

        Assert.True(faults.Count == 0, string.Join("\n", faults));
    }
}
