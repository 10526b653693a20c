namespace Vantorrow.Tests.Foundation;

/// <summary>
/// A seed and an input give the same game: a campaign level against its nextbots, a boss fight and a titan match, each played
/// twice from one seed by the scripted player, in two games one after the other, the second with the workers held back; their
/// state is compared at every second of game time. Both games have a window, so that scenes are prepared, sounds synthesised
/// and meshes made on workers as in the program. Alone in its collection, since it keeps the whole thread pool busy.
/// </summary>
[Collection(nameof(ReplayTests))]
[CollectionDefinition(nameof(ReplayTests), DisableParallelization = true)]
public sealed class ReplayTests
{
    /// <summary>How long each fight is played once it has begun, in seconds of game time.</summary>
    private const float Fight = 20;

    public enum Play
    {
        Campaign,
        Boss,
        Titan,
    }

    [Theory]
    [InlineData(Play.Campaign)]
    [InlineData(Play.Boss)]
    [InlineData(Play.Titan)]
    public void A_seed_and_the_scripted_input_replay_the_same_game_however_late_the_workers_are(Play play)
    {
        var first = Record(play, seed: 7, hasWindow: true);
        Replay second;
        int naps;
        using (var slow = new SlowWorkers())
        {
            second = Record(play, seed: 7, hasWindow: true);
            naps = slow.Naps;
        }

        TestContext.Current.TestOutputHelper?.WriteLine(
            $"{play}: {first.Seconds.Count} s as {first.Digest}, then {second.Seconds.Count} s as {second.Digest} behind {naps} naps of the workers");
        Assert.True(first.Seconds.Count > Fight, "the game was played for longer than its fight");
        if (Replay.FirstDifference(first, second) is { } difference)
        {
            Assert.Fail(difference);
        }
    }

    [Fact]
    public void Another_seed_plays_another_campaign_level()
    {
        var (one, other) = (Record(Play.Campaign, seed: 7), Record(Play.Campaign, seed: 8));
        var difference = Replay.FirstDifference(one, other);
        TestContext.Current.TestOutputHelper?.WriteLine($"{one.Digest} and {other.Digest}: {difference}");
        Assert.NotEqual(one.Digest, other.Digest);
        Assert.NotNull(difference);
    }

    /// <summary>A scene's preparation done at once, or long after its fifth of a second on the world's clock, changes nothing of when it comes.</summary>
    [Fact]
    public void A_prepared_scene_comes_in_the_same_frame_however_long_its_worker_takes()
    {
        float SecondsToLoad(int workerMilliseconds)
        {
            using var sandbox = new Sandbox(hasWindow: true);
            bool prepared = false;
            Scenes.Register(1, new("Prepared", _ => Assert.True(prepared, "the scene is built after its preparation"), () =>
            {
                Thread.Sleep(workerMilliseconds);
                prepared = true;
            }));
            Scenes.Load(1);
            return sandbox.RunUntil(() => Scenes.Current == 1);
        }

        float soon = SecondsToLoad(0);
        Assert.Equal(soon, SecondsToLoad(300));
        Assert.InRange(soon, 0.2f, 0.25f);
    }

    /// <summary>Plays from the launch to the end of the fight's time, writing down every second.</summary>
    private static Replay Record(Play play, int seed, bool hasWindow = false)
    {
        using var game = new GameRig(seed, hasWindow);
        var replay = Replay.Of(game);
        var onlooker = hasWindow ? Onlooker.Watch(game) : null;

        var me = new ScriptedPlayer(game);
        game.StartGame(savedGame: SaveFormat.Write(Save(play)));
        float over = float.MaxValue;
        bool Over() => Time.Elapsed >= over;
        switch (play)
        {
            case Play.Campaign:
                me.StartRunAs(survivor: true);
                over = Time.Elapsed + Fight;
                me.HuntNextbots(() => Over() || VictoryScreen.Instance is not null, limit: Fight + 1);
                break;
            case Play.Boss:
                me.EnterBossMode();
                me.StartBossFight();
                over = Time.Elapsed + Fight;
                me.FightTheBoss(() => Over() || BossVictoryScreen.Instance is not null || BossDefeatScreen.Instance is not null, limit: Fight + 1);
                break;
            case Play.Titan:
                me.Until(() => BonusMainScreen.Instance is not null, 60);
                over = Time.Elapsed + Fight + 5;
                me.PlayTheTitanMatch(limit: Fight + 10, until: Over);
                break;
        }

        TestContext.Current.TestOutputHelper?.WriteLine($"{play} from seed {seed}: {onlooker?.MeshesMade ?? 0} meshes warmed on workers");
        return replay;
    }

    /// <summary>The first hotel level; the boss mode opened; a titan core held, which brings the launch to the bonus mode.</summary>
    private static GameData Save(Play play)
    {
        var data = new GameData
        {
            user = { isConsentUpdated = true, tutLevel = 2, hasPlayerDoneTutorial = true, hasIntroducedBoss = true, level = play == Play.Boss ? 2 : 0 },
        };
        data.titanInstall.data.currentCollectedCore = play == Play.Titan ? 1 : 0;
        return data;
    }
}
