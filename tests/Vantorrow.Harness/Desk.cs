using System.Diagnostics;

namespace Vantorrow.Harness;

/// <summary>The keyboard, mouse and screen of a virtual display, worked as a person would. Pixels count from the top left.</summary>
public sealed class Desk(VirtualDisplay display) : IDisposable
{
    public VirtualDisplay Display => display;

    /// <summary>Null where Xvfb, xdotool or ImageMagick is missing.</summary>
    public static Desk? TryOpen()
    {
        var folders = Environment.GetEnvironmentVariable("PATH")?.Split(Path.PathSeparator) ?? [];
        bool IsInstalled(string tool) => folders.Any(folder => File.Exists(Path.Combine(folder, tool)));
        return IsInstalled("xdotool") && IsInstalled("import") && VirtualDisplay.TryStart() is { } display ? new Desk(display) : null;
    }

    /// <param name="key">By its X name, as w, space or Escape.</param>
    public void Tap(string key) => Work("key", key);

    public void Hold(string key, bool down = true) => Work(down ? "keydown" : "keyup", key);

    public void ClickAt(int x, int y) => Work("mousemove", $"{x}", $"{y}", "click", "1");

    public void MoveMouse(int right, int down) => Work("mousemove_relative", "--", $"{right}", $"{down}");

    public void ResizeWindow(int width, int height) => Work("search", "--name", "^Vantorrow$", "windowsize", $"{width}", $"{height}");

    /// <summary>Gives the keyboard to the bare desktop.</summary>
    public void TakeFocusAway() => Work("search", "--maxdepth", "0", "--name", "", "windowfocus");

    /// <summary>The whole screen, shrunk so that comparisons overlook small things.</summary>
    public Pixels Look(int width = 64, int height = 36) =>
        new(width, height, Run("import", ["-silent", "-window", "root", "-resize", $"{width}x{height}!", "-depth", "8", "rgba:-"]));

    public void Dispose() => display.Dispose();

    private void Work(params string[] arguments) => Run("xdotool", arguments);

    private byte[] Run(string tool, string[] arguments)
    {
        var start = new ProcessStartInfo(tool, arguments) { RedirectStandardOutput = true, Environment = { ["DISPLAY"] = display.Name } };
        using var process = Process.Start(start)!;
        using var output = new MemoryStream();
        process.StandardOutput.BaseStream.CopyTo(output);
        process.WaitForExit();
        return process.ExitCode == 0 ? output.ToArray() : throw new InvalidOperationException($"{tool} {string.Join(' ', arguments)} failed.");
    }
}
