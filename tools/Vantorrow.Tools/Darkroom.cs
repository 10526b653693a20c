using SDL;
using Vantorrow.Desktop;
using Vantorrow.Harness;
using Vantorrow.Rendering;

namespace Vantorrow.Tools;

/// <summary>The real renderer behind a hidden window, on a display of its own if there is no other.</summary>
public sealed class Darkroom : IDisposable
{
    private readonly VirtualDisplay? _display;
    private readonly GlWindow _window;
    private readonly Framebuffer _output;

    public Darkroom()
    {
        if (OperatingSystem.IsLinux() && !IsSet("DISPLAY") && !IsSet("WAYLAND_DISPLAY"))
        {
            _display = VirtualDisplay.TryStart(untilLastClient: true) ?? throw new StartupException("There is no display. Install Xvfb.");
            SDL3.SDL_setenv_unsafe("DISPLAY", _display.Name, overwrite: 1);
        }

        _window = new GlWindow("Vantorrow tools", width: 64, height: 64, hidden: true);
        _output = new Framebuffer(_window.Gpu.Gl, hasDepth: false);
        Renderer = new FrameRenderer(_window.Gpu);
    }

    public FrameRenderer Renderer { get; }

    /// <summary>Draws the current world and waits until the picture is finished.</summary>
    public void Draw()
    {
        _output.Begin(Screen.Width, Screen.Height);
        Renderer.Draw(_output.Handle);
        _window.Gpu.Gl.Finish();
    }

    /// <summary>The picture that was drawn last, opaque as a window would show it.</summary>
    public Pixels Read()
    {
        var pixels = _output.Read(flip: true);
        for (var alpha = 3; alpha < pixels.Bytes.Length; alpha += 4)
        {
            pixels.Bytes[alpha] = byte.MaxValue;
        }

        return pixels;
    }

    public void Dispose()
    {
        _window.Dispose();
        _display?.Dispose();
    }

    private static bool IsSet(string variable) => !string.IsNullOrEmpty(Environment.GetEnvironmentVariable(variable));
}
