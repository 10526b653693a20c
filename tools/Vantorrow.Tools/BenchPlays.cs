using Vantorrow.Harness;

namespace Vantorrow.Tools;

/// <summary>The stretches of real play that the benchmark times, each in a game of its own played by the scripted player.</summary>
/// <param name="warmFrames">Frames played before timing starts, while the first meshes and pictures are made.</param>
/// <param name="frames">Frames timed in each stretch.</param>
public sealed class BenchPlays(BenchStand stand, int warmFrames, int frames)
{
    /// <summary>The highest peak of memory among the games played.</summary>
    public PeakMemory Peaks { get; } = new();

    private const float Limit = 600;

    /// <summary>A run of the campaign as a survivor with a gun, at a saved level that picks the map.</summary>
    public FrameTally Campaign(int level)
    {
        using var game = Start(save => save.user.level = level, $"campaign at level {level}");
        var me = new ScriptedPlayer(game);
        me.StartRunAs(survivor: true);
        var run = ScriptedPlayer.Level;
        var tally = new FrameTally(run.MapTheme.ToString());
        static bool Over() => VictoryScreen.Instance is not null || DefeatScreen.Instance is not null;
        Time(tally, Over, done =>
        {
            if (run.HaveToFindObjective)
            {
                me.ReachObjective(done, Limit);
            }
            else
            {
                me.HuntNextbots(done, Limit);
            }
        });
        return tally;
    }

    /// <summary>The number of boss maps in the tuning, read from a game.</summary>
    public static int BossMapCount()
    {
        using var game = new GameRig(hasWindow: false);
        game.World.MakeCurrent();
        game.StartGame(savedGame: Save(new GameData()));
        new ScriptedPlayer(game).Until(() => MainScreen.Instance is { IsOnFirstPage: true }, 60);
        return BossMaps.Count;
    }

    /// <summary>A boss fight on the map at this place in the tuning's list, facing the boss until the fight ends.</summary>
    public FrameTally Boss(int map)
    {
        using var game = Start(save => save.user.level = 4, $"boss map {map}");
        var me = new ScriptedPlayer(game);

        // The lobby draws its map at random from the list; a list of one leaves no choice.
        me.Until(() => MainScreen.Instance is { IsOnFirstPage: true }, 60);
        var chosen = BossMaps[map];
        BossMaps.RemoveAll(entry => entry != chosen);
        me.EnterBossMode();
        me.StartBossFight();
        var tally = new FrameTally($"Boss {ScriptedPlayer.BossMap.Theme}");
        static bool Over() => BossDefeatScreen.Instance is not null || BossVictoryScreen.Instance is not null;
        Time(tally, Over, done => me.FaceTheBoss(done, Limit));
        return tally;
    }

    /// <summary>
    /// The titan's match with crowds of bonus enemies kept at each size in turn: its own waves are stopped, and the fallen are
    /// replaced every frame, while the player aims at the nearest so that the cannon fires.
    /// </summary>
    public IReadOnlyList<FrameTally> Bonus(int[] crowds)
    {
        using var game = Start(save => save.titanInstall = new() { data = { currentType = TitanType.Camera, currentCollectedCore = 1 }, playedBonusOnce = true });
        var me = new ScriptedPlayer(game);
        me.Until(() => BonusMainScreen.Instance is not null, 60);
        me.Press("START");
        me.Until(() => BonusPlayScreen.Instance is { IsShowing: true }, 20);
        var level = BonusLevel.Instance!;
        var pool = BonusEnemyContainer.Instance!;
        level.spawner.maxNumberOfToilets = 0;
        var gates = level.spawner.enemyPositions;
        var placed = 0;
        var tallies = new List<FrameTally>();
        foreach (var crowd in crowds)
        {
            var tally = new FrameTally($"Bonus, {crowd} enemies");
            Time(tally, () => BonusVictoryScreen.Instance is not null, done => me.PlayUntil(done, Limit, () =>
            {
                var living = pool.Node.GetAllInChildren<BonusEnemy>().Where(enemy => enemy.Node.IsActive && enemy.IsAlive).ToList();
                for (var i = living.Count; i < crowd; i++, placed++)
                {
                    // Spread round the gates on a sunflower's spiral, so that they do not start inside one another.
                    var (angle, radius) = (placed * 2.4f, 1.5f * MathF.Sqrt(placed % 40));
                    var gate = gates[placed % gates.Length].Position;
                    pool.InstantiateEnemy(gate + new Vector3(MathF.Cos(angle) * radius, 0, MathF.Sin(angle) * radius), Quaternion.Identity);
                }

                if (living.MinBy(enemy => Vector3.DistanceSquared(enemy.Node.Position, level.CurPlayer.Node.Position)) is { } target)
                {
                    me.LookAt(target.ModelController.ModelTransform.Position + new Vector3(0, 2, 0));
                }
            }));
            tallies.Add(tally);
        }

        return tallies;
    }

    /// <summary>
    /// Loads one level scene after another in one game, the next map each time, as the way back from a won run does; answers the
    /// memory after the first round of maps, when each has been built once, and after the last load.
    /// </summary>
    public MemoryGrowth LevelLoads(int count, int round)
    {
        using var game = Start(_ => { });
        var me = new ScriptedPlayer(game);
        me.Until(() => MainScreen.Instance is { IsOnFirstPage: true }, 60);
        // A scene keeps what the one before it drew, so memory is compared between like loads: those of the same map after the same map.
        var maps = ConfigManager.Instance.gameCfg.levelManagerConfig.numberOfLevels;
        var first = round + (((count - round) % maps) + maps) % maps;
        (long Heap, long WorkingSet) before = default;
        for (var i = 1; i <= count; i++)
        {
            var loads = stand.Loads.Count;
            GameManager.Instance.data.user.level = i;
            LevelController.Instance.InitializeLevel();
            me.Until(() => stand.Loads.Count > loads && MainScreen.Instance is { IsOnFirstPage: true }, 60);
            if (i == first)
            {
                before = Memory();
            }
        }

        var after = Memory();
        return new MemoryGrowth(count - first, before.Heap, after.Heap, before.WorkingSet, after.WorkingSet, stand.CardBytes);
    }

    private static (long Heap, long WorkingSet) Memory()
    {
        var heap = GC.GetTotalMemory(forceFullCollection: true);
        using var process = System.Diagnostics.Process.GetCurrentProcess();
        return (heap, process.WorkingSet64);
    }

    private static List<GameData.BossLevelConfig> BossMaps => ConfigManager.Instance.gameCfg.bossLevelManagerConfig.bossLevelList;

    private GameRig Start(Action<GameData> edit, [System.Runtime.CompilerServices.CallerMemberName] string what = "")
    {
        Peaks.Begin(what);
        var game = new GameRig(hasWindow: true);
        stand.Attach(game);
        var save = new GameData();
        edit(save);
        game.StartGame(savedGame: Save(save));
        return game;
    }

    /// <summary>A player past the tutorial and the boss's introduction, who has agreed to the terms.</summary>
    private static string Save(GameData save)
    {
        var user = save.user;
        (user.isConsentUpdated, user.tutLevel, user.hasPlayerDoneTutorial, user.hasIntroducedBoss) = (true, 2, true, true);
        return SaveFormat.Write(save);
    }

    private void Time(FrameTally tally, Func<bool> over, Action<Func<bool>> play)
    {
        var warm = 0;
        play(() => ++warm > warmFrames || over());
        tally.Begin();
        stand.Recording = tally;
        play(() => tally.Count >= frames || over());
        stand.Recording = null;
        tally.End();
    }
}
