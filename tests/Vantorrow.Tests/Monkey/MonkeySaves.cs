namespace Vantorrow.Tests.Monkey;

/// <summary>The players that the monkey starts from, each a save record of its own.</summary>
public static class MonkeySaves
{
    public const string NewPlayer = "new player";
    public const string MidCampaign = "mid campaign";
    public const string BossMode = "boss mode";
    public const string TitanCore = "titan core";
    public const string Rich = "rich";

    public static readonly string[] All = [NewPlayer, MidCampaign, BossMode, TitanCore, Rich];

    /// <summary>The saved game of a player, or null for one who never played.</summary>
    public static string? Of(string player) => player switch
    {
        NewPlayer => null,
        MidCampaign => Save(data => (data.user.level, data.user.currentMoney, data.user.earnedMoney) = (1, 2_400, 3_100)),
        BossMode => Save(data => (data.user.level, data.user.bossLevel, data.user.currentMoney, data.user.giftTimer) = (6, 1, 900, 0)),
        TitanCore => Save(data =>
        {
            data.user.level = 12;
            data.titanInstall.data = new TitanInstallationData { currentType = TitanType.Nuclear, currentCollectedCore = 1 };
            data.titanInstall.playedBonusOnce = true;
        }),
        Rich => Save(data =>
        {
            (data.user.level, data.user.bossLevel, data.user.currentMoney, data.user.currentSpeedUpLevel, data.user.giftTimer) = (30, 3, 2_000_000, 8, 0);
            data.victory.levelPassCount = 40;
        }),
        _ => throw new ArgumentException($"No save for '{player}'.", nameof(player)),
    };

    /// <summary>Hands the rich player every skin and pet of the shop, once the game has made their records.</summary>
    public static void GiveEverything(GameManager manager)
    {
        foreach (var item in manager.data.store.skinUnlockInfors.Concat<GameData.UnlockInfor>(manager.data.store.petUnlockInfors))
        {
            item.unlocked = true;
        }

        Database.SaveData();
    }

    private static string Save(Action<GameData> fill)
    {
        var data = new GameData
        {
            user = { isConsentUpdated = true, tutLevel = 2, hasPlayerDoneTutorial = true, hasIntroducedBoss = true, sessionPlayed = 4 },
        };
        fill(data);
        return SaveFormat.Write(data);
    }
}
