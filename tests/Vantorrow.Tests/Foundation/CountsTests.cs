/*
 * Drives counters to Counts.Most along two paths. The load test edits the text of a saved record
 * so that its counts hold int.MaxValue, starts the game from it and reads them back through
 * StoredCounts. The addition test starts from an ordinary record, takes a setup, an action and a
 * reader from Case, and checks the result both in memory and in the text that was saved.
 */
namespace Vantorrow.Tests.Foundation;

/// <summary>Money and counters stop at the largest count that the game shows, however they are added to or stored.</summary>
public sealed class CountsTests : Splash
{
    /// <summary>
    /// Every reader here needs its field's name in the list of the load test, or the count stays at
    /// 0 and the assertion fails. That list is one shorter, since levelPassCount names a field of
    /// both the user and the victory data.
    /// </summary>
    private static readonly Func<GameData, int>[] StoredCounts =
    [
        data => data.user.currentMoney, data => data.user.level, data => data.user.bossLevel, data => data.user.currentKeyCollected,
        data => data.user.currentSpeedUpLevel, data => data.user.currentMaxGunAmmoLevel, data => data.user.spinCounter,
        data => data.user.levelPassCount, data => data.user.dailyRewardClaimedCount, data => data.user.score, data => data.user.totalScoreOffset,
        data => data.victory.offerCount, data => data.victory.levelPassCount, data => data.store.skinUnlockInfors[0].adsWatched,
        data => data.gunUpdate.GetUpdateInfor(GunType.Sniper), data => data.titanInstall.data.currentCollectedCore,
    ];

    /// <summary>
    /// The skin in the saved record is called Milo, so the configured models must hold one of that
    /// name. It is set here, before a test starts the game.
    /// </summary>
    public CountsTests() => Config.survivorModelConfig.survivorModelInfors =
        [new() { survivorModelPrefab = new Template<Node>("Milo", () => new Node("Milo")), survivorAvatar = null!, survivorIcon = null!, adNo = 5 }];

    /// <summary>
    /// These are the keys of Case. A name without an arm there throws ArgumentException.
    /// </summary>
    public static TheoryData<string> Additions => new("money", "money doubled", "gift", "upgrade price", "upgrade", "spins", "ads watched", "gun ammo", "titan cores");

    [Fact]
    public void Counts_stored_past_what_the_game_shows_load_at_its_bound()
    {
        var text = SaveFormat.Write(Saved());
        foreach (var field in new[] { "level", "bossLevel", "currentMoney", "currentKeyCollected", "currentSpeedUpLevel", "currentMaxGunAmmoLevel",
            "spinCounter", "levelPassCount", "dailyRewardClaimedCount", "score", "totalScoreOffset", "offerCount", "adsWatched", "Sniper", "currentCollectedCore" })
        {
            // Works on the exact text that the writer gives a zero, quotes included, so "level"
            // does not also match inside "bossLevel". Replace changes all matches, which covers
            // both levelPassCount fields in one pass.
            text = text.Replace($"\"{field}\":0", $"\"{field}\":{int.MaxValue}", StringComparison.Ordinal);
        }

        Start(text);
        Step();

        Assert.All(StoredCounts, read => Assert.Equal(Counts.Most, read(Game.data)));
        // The displayed level is one above the stored one, so it may pass the bound by one.
        Assert.Equal(Counts.Most + 1, Game.data.user.DisplayedLevel);
    }

    [Theory]
    [MemberData(nameof(Additions))]
    public void A_count_at_its_bound_stays_there_when_added_to(string counter)
    {
        Start(SaveFormat.Write(Saved()));
        Step();
        var (from, add, read) = Case(counter);
        // The start value goes straight into the data, so the action under test is what has to
        // hold the bound.
        from(Game.data);
        add(Game);
        Database.SaveData();
        Assert.Equal(Counts.Most, read(Game.data));
        Assert.Equal(Counts.Most, read(SaveFormat.Read(SavedText)!));
    }

    /// <summary>
    /// Consent is given, and the one skin entry makes sure that adsWatched appears in the text and
    /// that index 0 exists.
    /// </summary>
    private static GameData Saved()
    {
        var data = new GameData { user = { isConsentUpdated = true } };
        data.store.skinUnlockInfors.Add(new("Milo", unlocked: false, adsWatched: 0, equiped: false));
        return data;
    }

    /// <summary>
    /// Money starts 5 below the bound, so adding 900 must cross it. The doubled, gift and price
    /// cases start with no money and add one amount computed from a count at its bound, so that
    /// computation must not overflow either. The gun ammo case sets the user's ammo level but reads
    /// the Sniper entry, so the upgrade has to carry the bound across.
    /// </summary>
    private (Action<GameData> From, Action<GameManager> Add, Func<GameData, int> Read) Case(string counter) => counter switch
    {
        "money" => (data => data.user.currentMoney = Counts.Most - 5, game => game.AddMoney(900), data => data.user.currentMoney),
        "money doubled" => (_ => { }, game => game.AddMoney(Counts.Times(Counts.Most, 2)), data => data.user.currentMoney),
        "gift" => (data => data.user.level = Counts.Most, game => game.AddMoney(TimedGift.ValueAt(Config.financeConfig, game.data.user)), data => data.user.currentMoney),
        "upgrade price" => (data => data.user.currentSpeedUpLevel = Counts.Most,
            game => game.AddMoney(StatUpgrades.Price(Config.playerStatisticConfig, StatsType.Speed, game.data.user.currentSpeedUpLevel)),
            data => data.user.currentMoney),
        "upgrade" => (data => data.user.currentHealthUpLevel = Counts.Most, game => StatUpgrades.Raise(game.data.user, StatsType.Health), data => data.user.currentHealthUpLevel),
        "spins" => (data => data.user.spinCounter = Counts.Most, game => game.AddSpinCounter(), data => data.user.spinCounter),
        "ads watched" => (data => data.store.skinUnlockInfors[0].adsWatched = Counts.Most, game => game.IncreaseSkinAdsCounter("Milo"), data => data.store.skinUnlockInfors[0].adsWatched),
        "gun ammo" => (data => data.user.currentMaxGunAmmoLevel = Counts.Most, game => game.UpgradeGunAmmo(), data => data.gunUpdate.GetUpdateInfor(GunType.Sniper)),
        "titan cores" => (data => data.titanInstall.data.currentCollectedCore = Counts.Most, game => game.data.titanInstall.IncreaseCore(), data => data.titanInstall.data.currentCollectedCore),
        _ => throw new ArgumentException(counter, nameof(counter)),
    };
}
