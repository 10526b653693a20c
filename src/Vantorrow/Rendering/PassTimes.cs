using System.Diagnostics;
using Silk.NET.OpenGL;

namespace Vantorrow.Rendering;

/// <summary>The parts of a frame that are timed apart.</summary>
public enum FramePass { Scene, Outlines, Finish, Interface, Present }

/// <summary>
/// Times each pass of the frames drawn while it is set, by waiting for the renderer to finish between passes. The waiting
/// costs time of its own, so it is for measuring only.
/// </summary>
public sealed class PassTimes
{
    private readonly double[] _ms = new double[Enum.GetValues<FramePass>().Length];
    private long _mark;

    /// <summary>The main view's triangles in the last frame, outline hulls included.</summary>
    public int Triangles { get; internal set; }

    public double this[FramePass pass] => _ms[(int)pass];

    /// <summary>Forgets the times so far and starts the clock once the renderer has caught up.</summary>
    public void Begin(GL gl)
    {
        Array.Clear(_ms);
        gl.Finish();
        _mark = Stopwatch.GetTimestamp();
    }

    /// <summary>Waits for the renderer and counts the time since the last mark to the pass.</summary>
    public void Lap(GL gl, FramePass pass)
    {
        gl.Finish();
        var now = Stopwatch.GetTimestamp();
        _ms[(int)pass] += Stopwatch.GetElapsedTime(_mark, now).TotalMilliseconds;
        _mark = now;
    }
}
