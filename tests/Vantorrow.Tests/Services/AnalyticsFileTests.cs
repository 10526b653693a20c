/*
 * Checks what the local analytics and attribution leave on disk, by logging through them into a
 * temporary folder and reading the file back. One test parses each line as JSON, the other fills a
 * file with a small limit until it rolls over.
 */
using System.Text.Json;
using Vantorrow.Services;

namespace Vantorrow.Tests.Services;

public sealed class AnalyticsFileTests : IDisposable
{
    private readonly Sandbox _box = new();
    private readonly TemporaryFolder _folder = new();

    public void Dispose()
    {
        _folder.Dispose();
        _box.Dispose();
    }

    [Fact]
    public void Each_event_property_and_revenue_is_one_json_line_with_its_name_and_parameters()
    {
        var file = new AnalyticsFile(_folder[AnalyticsFile.FileName]);
        var analytics = new LocalAnalytics(_box.World, file);
        // The quotes and the line break must be escaped, or the event would spread over two lines
        // and break the parsing below.
        analytics.LogEvent("GrNt_BuySkinByGold", [new("name", "Clown \"Honk\"\nII"), new("level", "12")]);
        analytics.SetUserProperty("GrNt_AppVersion", "1.0");
        // This attribution was never started, and its revenue leaves no line: the three expected
        // are the event, the property and the revenue logged after Start.
        new LocalAttribution(file).LogAdRevenue("vantorrow_placards", "iron_source", 0.25, "USD", [new("placement", "Revive")]);
        var attribution = new LocalAttribution(file);
        attribution.Start("host", "secret-key", "id");
        // JSON has no number for NaN, so the revenue is expected as null and the line stays
        // readable.
        attribution.LogAdRevenue("vantorrow_placards", "iron_source", double.NaN, "USD", [new("placement", "Revive")]);

        var lines = File.ReadAllLines(_folder[AnalyticsFile.FileName]).Select(line => JsonDocument.Parse(line).RootElement).ToArray();
        Assert.Equal(3, lines.Length);
        Assert.Equal(["GrNt_BuySkinByGold", "GrNt_AppVersion", "ad_revenue"], lines.Select(line => line.GetProperty("name").GetString()));
        Assert.Equal("Clown \"Honk\"\nII", lines[0].GetProperty("parameters").GetProperty("name").GetString());
        Assert.Equal("1.0", lines[1].GetProperty("parameters").GetProperty("value").GetString());
        Assert.Equal(JsonValueKind.Null, lines[2].GetProperty("parameters").GetProperty("revenue").ValueKind);
        Assert.DoesNotContain("secret-key", File.ReadAllText(_folder[AnalyticsFile.FileName]));
    }

    [Fact]
    public void The_file_never_outgrows_its_limit()
    {
        const int Limit = 4096;
        var analytics = new LocalAnalytics(_box.World, new AnalyticsFile(_folder[AnalyticsFile.FileName], Limit));
        for (var i = 0; i < 500; i++)
        {
            analytics.LogEvent("GrNt_PlayNewLevel", [new("level", $"{i}")]);
        }

        Assert.InRange(new FileInfo(_folder[AnalyticsFile.FileName]).Length, 1, Limit);
        // The full file is set aside under ".old". Its length of at least 3896 of 4096 bytes shows
        // that it was filled nearly to the limit first.
        Assert.InRange(new FileInfo(_folder[AnalyticsFile.FileName + ".old"]).Length, Limit - 200, Limit);
        // The newest event must be in the current file, not lost in the change of files.
        Assert.EndsWith("\"499\"}}", File.ReadAllLines(_folder[AnalyticsFile.FileName])[^1]);
    }
}
