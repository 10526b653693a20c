/*
 * Supplies broken contents for the save file and the remote values, chosen by a descriptive label.
 * A test takes a label, gets its text from Save or RemoteText, and hands that to Place, which puts
 * it on disk; a null text becomes a folder. Several of the saves are edits of one whole record,
 * which is built once from the mid-campaign player and then reused. A label must have an arm in
 * the switch that it is passed to, since an unknown one throws.
 */
namespace Vantorrow.Tests.Monkey;

/// <summary>Saved games and remote values as a full disk, a crash, an editor or another program may leave them.</summary>
public static class MangledFiles
{
    public const string Directory = "a folder in its place";

    /// <summary>
    /// Lazy runs this factory once, even when several tests ask at the same time, and later readers
    /// get the same string.
    /// </summary>
    private static readonly Lazy<string> Good = new(() =>
    {
        // A record takes its dates from a world, here one of its own on a thread of its own, so that no test's world is touched.
        string text = "";
        var maker = new Thread(() =>
        {
            using var box = new Sandbox();
            box.World.MakeCurrent();
            // Only the new player has no save, so the result is not null here. The edits in Save
            // rely on this player's values, such as level 1 and 2400 money.
            text = MonkeySaves.Of(MonkeySaves.MidCampaign)!;
        });
        maker.Start();
        // The text is filled in on the other thread, so returning before the join could hand back
        // the empty string.
        maker.Join();
        return text;
    });

    /// <summary>The whole record that the mangled ones are made from.</summary>
    public static string GoodSave => Good.Value;

    public static TheoryData<string> Saves => new(
        "empty",
        "truncated",
        "random bytes",
        "not an object",
        "a section of the wrong type",
        "a number of the wrong type",
        "a number too large to hold",
        "the largest numbers",
        "negative numbers",
        "missing sections",
        "empty names",
        "unknown levels, guns and reminders",
        "the first and the last date",
        Directory);

    public static TheoryData<string> RemoteValues => new(
        "empty",
        "truncated",
        "random bytes",
        "not an object",
        "values of the wrong type",
        "the largest numbers",
        "the smallest numbers",
        Directory);

    /// <summary>The text of a mangled save; null for the folder, which has no text.</summary>
    public static string? Save(string how) => how switch
    {
        "empty" => "",
        "truncated" => GoodSave[..(GoodSave.Length / 2)],
        "random bytes" => RandomText(),
        "not an object" => "[1, 2, 3]",
        "a section of the wrong type" => """{"user":[],"store":"shop"}""",
        "a number of the wrong type" => """{"user":{"level":"seven","currentMoney":true}}""",
        "a number too large to hold" => """{"user":{"currentMoney":99999999999999999999,"isConsentUpdated":true}}""",
        "the largest numbers" => Replace(("\"level\":1,", "\"level\":2147483647,"), ("\"currentMoney\":2400", "\"currentMoney\":2147483647"),
            ("\"bossLevel\":0", "\"bossLevel\":2147483647"), ("\"giftTimer\":600.0", "\"giftTimer\":3.4028235E+38"),
            ("\"dailyRewardClaimedCount\":0", "\"dailyRewardClaimedCount\":2147483647"), ("\"spinCounter\":0", "\"spinCounter\":2147483647"),
            ("\"currentSpeedUpLevel\":0", "\"currentSpeedUpLevel\":2147483647"), ("\"score\":0", "\"score\":2147483647")),
        "negative numbers" => Replace(("\"level\":1,", "\"level\":-5,"), ("\"currentMoney\":2400", "\"currentMoney\":-2400"),
            ("\"tutLevel\":2", "\"tutLevel\":-3"), ("\"bossLevel\":0", "\"bossLevel\":-1"), ("\"giftTimer\":600.0", "\"giftTimer\":-600.0"),
            ("\"dailyRewardClaimedCount\":0", "\"dailyRewardClaimedCount\":-1"), ("\"currentHealthUpLevel\":0", "\"currentHealthUpLevel\":-4")),
        "missing sections" => """{"user":{"isConsentUpdated":true,"tutLevel":2,"hasPlayerDoneTutorial":true,"spinBoxUnboxStatus":[true]}}""",
        "empty names" => Replace(("\"name\":\"Player\"", "\"name\":\"\""), ("\"currentSelectedSkinName\":\"\"", "\"currentSelectedSkinName\":null")),
        "unknown levels, guns and reminders" => """{"user":{"isConsentUpdated":true,"tutLevel":2,"hasPlayerDoneTutorial":true},"levelKey":{"levelKeyInfor":[{"index":999,"gotKey":true}]},"gunUpdate":{"gunUpdateInfor":{"999":5}},"setting":{"androidPnIndexes":{"77":3}},"store":{"skinUnlockInfors":[{"name":"Nobody","unlocked":true,"adsWatched":-9,"equiped":true}],"petUnlockInfors":[]}}""",
        "the first and the last date" => Replace(("\"lastTimeLogOut\":\"", "\"lastTimeLogOut\":\"0001-01-01T00:00:00\",\"x\":\""),
            ("\"spinAvailableTime\":\"", "\"spinAvailableTime\":\"9999-12-31T23:59:59\",\"y\":\""),
            ("\"lastDailyRewardClaimTime\":\"0001-01-01T00:00:00\"", "\"lastDailyRewardClaimTime\":\"9999-12-31T23:59:59\"")),
        Directory => null,
        _ => throw new ArgumentException(how, nameof(how)),
    };

    /// <summary>
    /// Apart from the random bytes, these are fixed texts and do not come from a good record. The
    /// truncated one stops inside a property name, so it lacks both the closing quote and the
    /// brace.
    /// </summary>
    public static string? RemoteText(string how) => how switch
    {
        "empty" => "",
        "truncated" => """{"AdsEnabled":true,"WaterfallTierC""",
        "random bytes" => RandomText(),
        "not an object" => "\"AdsEnabled\"",
        "values of the wrong type" => """{"AdsEnabled":"yes","AppOpenAds":1,"WaterfallTierCount":2.5,"TryGetAOATime":[3],"min_value_revenue":"0.1","config_max_day_send_revenue":null}""",
        "the largest numbers" => """{"WaterfallTierCount":2147483647,"TryGetAOATime":2147483647,"min_value_revenue":1e308,"config_max_day_send_revenue":2147483647}""",
        "the smallest numbers" => """{"WaterfallTierCount":-2147483648,"TryGetAOATime":0,"min_value_revenue":-1e308,"config_max_day_send_revenue":-2147483648}""",
        Directory => null,
        _ => throw new ArgumentException(how, nameof(how)),
    };

    /// <summary>Puts the text at a path, or a folder with a file in it where the text is null.</summary>
    public static void Place(string path, string? text)
    {
        if (text is null)
        {
            // The namespace is spelled out because the constant Directory hides the class of that
            // name here.
            System.IO.Directory.CreateDirectory(path);
            // With a file inside, the folder is not empty, so a plain non-recursive delete of it
            // fails as well.
            File.WriteAllText(Path.Combine(path, "inside.txt"), "not a save");
        }
        else
        {
            File.WriteAllText(path, text);
        }
    }

    /// <summary>
    /// Applies the changes in order to the good record, each to the result of the one before. A
    /// pattern may end where a value begins: for lastTimeLogOut the new date and an extra key "x"
    /// are put in front, so the old date becomes the value of "x" and need not be known.
    /// </summary>
    private static string Replace(params (string Old, string New)[] changes)
    {
        var text = GoodSave;
        foreach (var (old, changed) in changes)
        {
            // A replacement that finds nothing would leave the save whole and the test would pass
            // without testing anything, so a missing fragment fails here.
            Assert.Contains(old, text);
            text = text.Replace(old, changed, StringComparison.Ordinal);
        }

        return text;
    }

    private static string RandomText()
    {
        // The fixed seed gives the same text on each call, so a failure can be repeated.
        var random = new Rng(5);
        var bytes = new byte[700];
        for (var i = 0; i < bytes.Length; i++)
        {
            bytes[i] = (byte)random.Range(0, 256);
        }

        // Latin-1 turns each byte into one character, so the text has 700 of them. Place then
        // writes it as UTF-8, where characters from 128 up take two bytes.
        return System.Text.Encoding.Latin1.GetString(bytes);
    }
}
