namespace Vantorrow.Tests.Desktop;

/// <summary>
/// Where the tests that need a window get their display. They run one at a time, and apart from all other tests: each keeps
/// every core busy, and judges its picture after waits that a loaded machine would outlast.
/// </summary>
[CollectionDefinition(nameof(RealWindow), DisableParallelization = true)]
public sealed class RealWindow
{
    /// <summary>Skips the test where the tools are missing, except in CI, where that is a failure.</summary>
    public static Desk OpenDesk()
    {
        const string Reason = "This test needs Xvfb, xdotool and ImageMagick.";
        var desk = Desk.TryOpen();
        Assert.SkipWhen(desk is null && Environment.GetEnvironmentVariable("CI") != "true", Reason);
        return desk ?? throw new InvalidOperationException(Reason);
    }
}
