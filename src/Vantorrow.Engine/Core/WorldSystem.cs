namespace Vantorrow.Engine.Core;

/// <summary>The points of a frame at which systems step, in order.</summary>
public enum Phase
{
    /// <summary>First of all; also while the clocks are stopped.</summary>
    Pointer,

    /// <summary>Fifty times a second of game time, after the physics-step hooks.</summary>
    Physics,

    /// <summary>After the frame hooks and routines.</summary>
    Navigation,

    /// <summary>Also while the clocks are stopped, for tweens on the wall clock.</summary>
    Tweens,
    Animation,

    /// <summary>After the late hooks.</summary>
    Cameras,
    Effects,

    /// <summary>After destruction; also while the clocks are stopped or the world is suspended.</summary>
    Layout,

    /// <summary>Last of all; also while the clocks are stopped or the world is suspended.</summary>
    Audio,

    /// <summary>For a system that only keeps state.</summary>
    Never,
}

/// <summary>A part of the engine that exists once in each world, made on first use.</summary>
public abstract class WorldSystem
{
    public abstract Phase Phase { get; }

    protected internal virtual void Step()
    {
    }
}
