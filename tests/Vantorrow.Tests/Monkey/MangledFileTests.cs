namespace Vantorrow.Tests.Monkey;

/// <summary>
/// Mangled saves and remote values never stop the game: it reaches the menu, plays on under the monkey's hand and leaves a save
/// that loads; a save that cannot be read is kept aside, never written over.
/// </summary>
public sealed class MangledFileTests
{
    [Theory]
    [MemberData(nameof(MangledFiles.Saves), MemberType = typeof(MangledFiles))]
    public void A_mangled_save_never_stops_the_game(string how)
    {
        using var folder = new TemporaryFolder();
        using var game = new GameRig(seed: 3, folder: folder);
        var text = MangledFiles.Save(how);
        MangledFiles.Place(folder["GameData.json"], text);

        game.StartGame();
        PlayAWhile(game);

        if (text is null)
        {
            // A folder in the save's place is set aside whole, like an unreadable save, and the game saves beside it.
            Assert.Contains(Directory.GetDirectories(folder.Path, "GameData.unreadable-*"), aside => File.Exists(Path.Combine(aside, "inside.txt")));
        }

        var saved = SaveFormat.Read(File.ReadAllText(folder["GameData.json"]));
        Assert.NotNull(saved);
        Assert.True(saved.user.currentMoney >= 0);
        if (text is not null && SaveFormat.Read(text) is null)
        {
            // What could not be read is kept for whoever wants to look at it.
            Assert.Contains(Directory.GetFiles(folder.Path), path => path.Contains("unreadable", StringComparison.Ordinal) && File.ReadAllText(path) == text);
        }
    }

    [Theory]
    [MemberData(nameof(MangledFiles.RemoteValues), MemberType = typeof(MangledFiles))]
    public void Mangled_remote_values_never_stop_the_game(string how)
    {
        using var folder = new TemporaryFolder();
        using var game = new GameRig(seed: 4, folder: folder);
        var text = MangledFiles.RemoteText(how);
        File.WriteAllText(folder["GameData.json"], MangledFiles.GoodSave);

        // The fetched file and the values that an earlier launch activated, which are the ones in force.
        MangledFiles.Place(folder["remote-config.json"], text);
        MangledFiles.Place(folder["remote-config-active.json"], text);

        // A folder in the place of the activated values cannot take this launch's; the game says so and plays on.
        game.Log.ExpectsErrors = text is null;
        game.StartGame();
        game.RunUntil(() => RemoteConfigManager.Existing is { isReady: true });

        // What cannot be read, or is of the wrong kind, leaves the default in force: above all, ads stay on.
        var inForce = (RemoteConfigManager.Instance.shouldShowAds, AppOpenAdManager.shouldShowOpenAds, AppOpenAdManager.shouldShowResumeAds,
            AppOpenAdManager.waterfallTierCount, AppOpenAdManager.tryGetAoaTime, RemoteConfigManager.Instance.configMaxDaySendRevenue,
            RemoteConfigManager.Instance.minValueRevenue);
        var expected = how switch
        {
            "the largest numbers" => (true, true, true, int.MaxValue, int.MaxValue, int.MaxValue, float.PositiveInfinity),
            "the smallest numbers" => (true, true, true, int.MinValue, 0, int.MinValue, float.NegativeInfinity),
            _ => (true, true, true, 3, -1, 1, 0.1f),
        };
        Assert.Equal(expected, inForce);

        PlayAWhile(game);
        Assert.NotNull(SaveFormat.Read(File.ReadAllText(folder["GameData.json"])));
        var errors = game.Log.TakeErrors();
        Assert.Equal(text is null, errors.Length > 0);
        Assert.All(errors, error => Assert.Contains("remote-config-active.json", error));
    }

    /// <summary>To the menu, past the consent where it asks, and a minute of the monkey's play.</summary>
    private static void PlayAWhile(GameRig game)
    {
        var me = new ScriptedPlayer(game);
        me.Until(() => PopupConsent.Instance is not null || MainScreen.Instance is { IsOnFirstPage: true }, 60);
        if (PopupConsent.Instance is not null)
        {
            me.AgreeToConsent();
        }

        var monkey = new Harness.Monkey(game, seed: 9);
        monkey.Play(60);
        monkey.GoHome();
        game.World.Quit();
    }
}
