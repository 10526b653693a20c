/*
 * Pins down the JSON text of the saved record, in both directions. Tests write a GameData and
 * compare the text, or read a handmade text and look at the fields, so a change of a name, an
 * order or a number's form shows up here before it makes players' saves unreadable. No managers
 * are started: SaveFormat is called directly, with the world's calendar supplying the time.
 */
using System.Globalization;

namespace Vantorrow.Tests.Foundation;

public sealed class SaveRecordTests : Sandbox
{
    public SaveRecordTests() => World.MakeCurrent();

    /// <summary>
    /// Taken from the machine's time zone, so that the expected text holds wherever the tests run,
    /// and at Time.Now, because a zone's offset can change with the season. It must be read after
    /// Calendar.Now is set.
    /// </summary>
    private static string Offset => new DateTimeOffset(Time.Now).ToString("zzz", CultureInfo.InvariantCulture);

    [Fact]
    public void A_new_record_has_the_stored_form_of_every_build_and_culture()
    {
        // A tick is 100 nanoseconds, so 2,500,000 of them are a quarter of a second, written as
        // ".25" without trailing zeros.
        Calendar.Now = new DateTime(2026, 3, 10, 12, 0, 0).AddTicks(2_500_000);
        var text = SaveFormat.Write(new GameData());

        // The beginning and the end are compared letter for letter, order of members included; of
        // the long user section between them, a few members are picked out below.
        Assert.StartsWith(
            "{\"setting\":{\"androidPnIndexes\":{},\"enablePn\":false,\"requestedPn\":false,\"haptic\":true,\"soundVolume\":1.0,"
            + "\"musicVolume\":1.0,\"highPerformance\":1,\"iOsTrackingRequested\":false},"
            + $"\"user\":{{\"lastTimeLogOut\":\"2026-03-10T12:00:00.25{Offset}\",\"level\":0,\"tutLevel\":0,",
            text);
        Assert.EndsWith(
            "\"store\":{\"skinUnlockInfors\":[],\"petUnlockInfors\":[]},"
            + "\"victory\":{\"offerCount\":0,\"levelPassCount\":0,\"currentSelectedSkinName\":\"\",\"receivedPreviousSkin\":true},"
            + "\"levelKey\":{\"levelKeyInfor\":[]},"
            + "\"gunUpdate\":{\"gunUpdateInfor\":{\"AK\":0,\"Shotgun\":0,\"MachineGun\":0,\"Sniper\":0,\"Pistol\":0}},"
            + "\"titanInstall\":{\"data\":{\"currentType\":0,\"currentCollectedCore\":0},\"playedBonusOnce\":false},"
            + "\"boss\":{\"startRudi\":false,\"start5Heads\":false,\"start3Heads\":false,\"winRudi\":false,\"win5Heads\":false,\"win3Heads\":false}}",
            text);
        // Whole numbers in fractional fields keep their ".0", unlike counts such as level.
        Assert.Contains("\"giftTimer\":600.0,", text);
        Assert.Contains("\"spinBoxUnboxStatus\":[false,false,false,false],", text);
        // A date that was never set has no offset, whereas lastTimeLogOut above carries one.
        Assert.Contains("\"lastDailyRewardClaimTime\":\"0001-01-01T00:00:00\",", text);

        // A culture that writes decimals with a comma and groups with a point changes nothing.
#pragma warning disable RS0030 // The culture is changed on purpose.
        var culture = (CultureInfo)CultureInfo.InvariantCulture.Clone();
        (culture.NumberFormat.NumberDecimalSeparator, culture.NumberFormat.NumberGroupSeparator) = (",", ".");
        // Put back in the finally block, so that a failed assertion does not leave the odd culture
        // to whatever runs next on this thread.
        var usual = CultureInfo.CurrentCulture;
        CultureInfo.CurrentCulture = culture;
        try
        {
            // Goes through both directions: a reader or writer that followed the culture would
            // turn 600.0 into something else, such as 600,0.
            Assert.Equal(text, SaveFormat.Write(SaveFormat.Read(text)!));
        }
        finally
        {
            CultureInfo.CurrentCulture = usual;
        }
#pragma warning restore RS0030
    }

    [Fact]
    public void Reading_fills_the_defaults_and_writing_gives_back_what_was_read()
    {
        // Leaves out most members and adds two unknown ones, "someday" and "later", which must not
        // make the text unreadable.
        var sparse = SaveFormat.Read(
            "{\"user\":{\"level\":3,\"giftTimer\":12,\"someday\":{\"x\":[1]}},\"later\":true,"
            + "\"gunUpdate\":{\"gunUpdateInfor\":{\"Sniper\":4}},\"setting\":{\"androidPnIndexes\":{\"RemindComeback\":3}},"
            + "\"store\":{\"skinUnlockInfors\":[{\"name\":\"Milo\",\"unlocked\":true}]}}")!;

        Assert.Equal(3, sparse.user.level);
        Assert.Equal(12, sparse.user.giftTimer);
        // A default that is not false: a missing member takes the value of a new record, not the
        // zero of its type.
        Assert.True(sparse.victory.receivedPreviousSkin);
        // The guns come in enum order: AK, Shotgun, MachineGun, Sniper, Pistol. The text names
        // Sniper alone, and the other four are filled in with 0.
        Assert.Equal([0, 0, 0, 4, 0], Enum.GetValues<GunType>().Select(sparse.gunUpdate.GetUpdateInfor));
        Assert.Equal(0, SaveFormat.Read("{}")!.gunUpdate.gunUpdateInfor[GunType.Pistol]);
        var skin = Assert.Single(sparse.store.skinUnlockInfors);
        Assert.Equal(("Milo", true, 0, false), (skin.name, skin.unlocked, skin.adsWatched, skin.equiped));

        var written = SaveFormat.Write(sparse);
        Assert.Contains("\"androidPnIndexes\":{\"RemindComeback\":3}", written);
        Assert.Contains("\"giftTimer\":12.0,", written);
        // Compared with its own rewriting and not with the sparse text, since the first writing
        // adds defaults and turns 12 into 12.0.
        Assert.Equal(written, SaveFormat.Write(SaveFormat.Read(written)!));
        Assert.Equal(DateTime.MinValue, SaveFormat.Read(written)!.user.lastDailyRewardClaimTime);

        var elsewhere = SaveFormat.Read("{\"user\":{\"spinAvailableTime\":\"2026-03-10T14:00:00.5+02:00\"}}")!.user.spinAvailableTime;
        // 14:00:00.5 at +02:00 is 12:00:00.5 UTC, then expressed in local time. Kind is compared
        // separately because DateTime equality ignores it.
        Assert.Equal((DateTimeKind.Local, DateTimeOffset.Parse("2026-03-10T12:00:00.5Z", CultureInfo.InvariantCulture).LocalDateTime), (elsewhere.Kind, elsewhere));
    }

    /// <summary>
    /// Read answers null for the whole text, without throwing or repairing a part. The cases cover
    /// broken or wrongly rooted JSON, null sections and list entries, an unknown gun, values of the
    /// wrong type or out of range, a wheel status with two boxes where a new record has four, and
    /// an undefined currentType of 99.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("null")]
    [InlineData("[]")]
    [InlineData("{\"user\":{\"level\":3")]
    [InlineData("{\"user\":null}")]
    [InlineData("{\"store\":{\"skinUnlockInfors\":null}}")]
    [InlineData("{\"store\":{\"petUnlockInfors\":[null]}}")]
    [InlineData("{\"levelKey\":{\"levelKeyInfor\":[{\"index\":1},null]}}")]
    [InlineData("{\"gunUpdate\":{\"gunUpdateInfor\":null}}")]
    [InlineData("{\"gunUpdate\":{\"gunUpdateInfor\":{\"Laser\":1}}}")]
    [InlineData("{\"user\":{\"level\":\"three\"}}")]
    [InlineData("{\"user\":{\"level\":2.5}}")]
    [InlineData("{\"user\":{\"giftTimer\":\"soon\"}}")]
    [InlineData("{\"user\":{\"giftTimer\":1e99}}")]
    [InlineData("{\"user\":{\"lastTimeLogOut\":\"yesterday\"}}")]
    [InlineData("{\"user\":{\"spinBoxUnboxStatus\":[true,false]}}")]
    [InlineData("{\"user\":{\"spinBoxUnboxStatus\":null}}")]
    [InlineData("{\"titanInstall\":{\"data\":{\"currentType\":99}}}")]
    public void A_text_that_the_game_cannot_run_on_is_unreadable(string text) => Assert.Null(SaveFormat.Read(text));
}
