using static SDL.SDL3;

namespace Vantorrow.Desktop;

/// <summary>Holds frames to a rate and measures them.</summary>
internal sealed class FramePacer
{
    private const ulong Second = 1_000_000_000;

    private ulong _lastFrame = SDL_GetTicksNS();
    private ulong _due;

    /// <summary>Waits until the next frame is due, and answers the seconds since the last. A rate of 0 or less never waits.</summary>
    public float WaitForFrame(int rate)
    {
        var now = SDL_GetTicksNS();

        // Counting from when the last frame was due keeps the rate exact; a late frame is not made up for.
        _due = Math.Max(rate > 0 ? _due + Second / (ulong)rate : 0, now);
        SDL_DelayNS(_due - now);
        now = SDL_GetTicksNS();
        var seconds = (now - _lastFrame) / (float)Second;
        _lastFrame = now;
        return seconds;
    }

    /// <summary>Whether the frame after the one under way is due already: the frames take longer than the rate allows.</summary>
    public bool IsBehind(int rate) => rate <= 0 || SDL_GetTicksNS() >= _due + Second / (ulong)rate;
}
