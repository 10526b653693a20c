using System.Diagnostics;
using System.Globalization;
using Vantorrow.Tests.Desktop;

namespace Vantorrow.Tests.Monkey;

/// <summary>
/// The real program killed outright at random moments, as by a power cut of the process or the task manager: what it saved last is
/// what it finds at the next start, never an older record and never a broken one.
/// </summary>
[Collection(nameof(RealWindow))]
public sealed class KillTests(ITestOutputHelper output)
{
    // Where the consent's agree button and the menu's START sit in a 1280 x 720 window.
    private static readonly (int X, int Y)[] Buttons = [(790, 525), (1070, 625), (640, 595), (615, 360), (640, 360)];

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
        var seen = new List<string>();
        int writesSeen = 0;
        for (var kill = 1; kill <= times; kill++)
        {
            using var game = new GameProcess(desk.Display, ["--data-dir", folder.Path, "--seed", $"{kill}"]);
            // Clicks at the buttons that lead on, so that the game has things to save, and the kill at any moment.
            var alive = Stopwatch.StartNew();
            var end = TimeSpan.FromSeconds(random.Range(0.2f, kill % 10 == 0 ? 12f : 5f));
            while (alive.Elapsed < end)
            {
                if (random.Chance(0.05f))
                {
                    var (x, y) = random.Pick(Buttons);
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
