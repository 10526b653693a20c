using System.Diagnostics;
using System.Globalization;
using Vantorrow.Tests.Desktop;

namespace Vantorrow.Tests.Monkey;

/// <summary>
/// The real program killed outright at random moments while upgrades are bought, as by the task manager: what it saved last is
/// what it finds at the next start, never an older record and never a broken one.
/// </summary>
[Collection(nameof(RealWindow))]
public sealed class KillTests(ITestOutputHelper output)
{
    // Where the menu's five upgrades sit in a 1280 x 720 window: each one bought is saved at once.
    private static readonly (int X, int Y)[] Upgrades = [(103, 609), (269, 609), (435, 609), (601, 609), (767, 609)];

    // And where a popup over the menu, or the consent, is put away or agreed to.
    private static readonly (int X, int Y)[] Others = [(790, 525), (640, 360), (1180, 80), (640, 650)];

    [Fact]
    public void Killed_at_random_moments_it_keeps_its_last_save() => Kill(times: 3, seed: 1);

    /// <summary>Set VANTORROW_KILLS to the number of kills.</summary>
    [Fact]
    public void Many_kills_on_request()
    {
        var asked = Environment.GetEnvironmentVariable("VANTORROW_KILLS");
        Assert.SkipWhen(asked is null, "Set VANTORROW_KILLS to the number of kills.");
        Kill(int.Parse(asked!, CultureInfo.InvariantCulture), seed: 2);
    }

    private void Kill(int times, int seed)
    {
        using var desk = RealWindow.OpenDesk();
        using var folder = new TemporaryFolder();

        // Reading a record takes a world for its dates.
        using var reader = new Sandbox();
        reader.World.MakeCurrent();
        var random = new Rng(seed);
        File.WriteAllText(folder["GameData.json"], MonkeySaves.Of(MonkeySaves.Rich));
        var seen = new List<string>();
        int writesSeen = 0;
        for (var kill = 1; kill <= times; kill++)
        {
            using var game = new GameProcess(desk.Display, ["--data-dir", folder.Path, "--seed", $"{kill}"]);
            // Upgrades bought as fast as a hand can, so that the game has things to save, and the kill at any moment.
            var alive = Stopwatch.StartNew();
            // The menu, where the upgrades are, is up some ten seconds after the start; most kills fall after that.
            var end = TimeSpan.FromSeconds(random.Chance(0.6f) ? random.Range(9f, 16f) : random.Range(0.2f, 9f));
            while (alive.Elapsed < end)
            {
                if (random.Chance(0.3f))
                {
                    var (x, y) = random.Pick(random.Chance(0.8f) ? Upgrades : Others);
                    TryClick(desk, x, y);
                }

                if (Read(folder) is { } text && (seen.Count == 0 || seen[^1] != text))
                {
                    Assert.True(SaveFormat.Read(text) is not null, $"A save read while the game ran does not load:\n{text}");
                    seen.Add(text);
                    writesSeen++;
                }

                Thread.Sleep(random.Range(1, 40));
            }

            game.Send("KILL");
            game.WaitForExit();
            Assert.DoesNotContain(game.Output, line => line.Contains("unreadable", StringComparison.Ordinal) || line.StartsWith("Error", StringComparison.Ordinal));

            // The record left is the last one seen or a later one, whole; never one from before.
            if (Read(folder) is { } left)
            {
                Assert.True(SaveFormat.Read(left) is not null, $"After kill {kill} the save does not load:\n{left}");
                var older = seen.FindIndex(text => text == left);
                Assert.True(older < 0 || older == seen.Count - 1, $"After kill {kill} the save went back to an older record");
                Assert.True(seen.Count == 0 || Upgraded(left) >= Upgraded(seen[^1]), $"After kill {kill} bought upgrades were lost");
                if (seen.Count == 0 || seen[^1] != left)
                {
                    seen.Add(left);
                }
            }
        }

        Assert.Empty(Directory.GetFiles(folder.Path, "*unreadable*"));
        var summary = $"{times} kills, {writesSeen} saves seen while running, {seen.Count} records in all";
        output.WriteLine(summary);
        File.WriteAllText(Path.Combine(Path.GetTempPath(), "vantorrow-kills.log"), summary + "\n");
    }

    /// <summary>All the upgrade levels of a record, which only ever grow.</summary>
    private static int Upgraded(string text) => SaveFormat.Read(text)!.user is var user
        ? user.currentSpeedUpLevel + user.currentAtkSpeedUpLevel + user.currentAtkDmgUpLevel + user.currentHealthUpLevel + user.currentMaxGunAmmoLevel
        : 0;

    private static string? Read(TemporaryFolder folder)
    {
        try
        {
            return File.Exists(folder["GameData.json"]) ? File.ReadAllText(folder["GameData.json"]) : null;
        }
        catch (FileNotFoundException)
        {
            return null;
        }
    }

    // Before its window is up, a click meets the bare desktop, which is no fault of the game.
    private static void TryClick(Desk desk, int x, int y)
    {
        try
        {
            desk.ClickAt(x, y);
        }
        catch (InvalidOperationException)
        {
        }
    }
}
