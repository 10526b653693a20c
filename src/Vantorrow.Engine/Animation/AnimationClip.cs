namespace Vantorrow.Engine.Animation;

/// <summary>What a track changes, as a difference from the bone's rest pose.</summary>
public enum Channel
{
    /// <summary>Added to the local position.</summary>
    Move,

    /// <summary>Euler degrees about the bone's own axes.</summary>
    Turn,

    /// <summary>Multiplies the local scale.</summary>
    Scale,
}

/// <summary>One channel of the node with that name, as a function of the clip's phase from 0 to 1. A missing bone is skipped.</summary>
public sealed record Track(string Bone, Channel Channel, Func<float, Vector3> At);

/// <summary>A named moment of a clip, at a phase from 0 to 1.</summary>
public readonly record struct ClipEvent(float Phase, string Name);

/// <summary>A movement of named bones. Several tracks on one channel add up. Clips hold no state and are shared.</summary>
public sealed record AnimationClip(string Name, float Length, IReadOnlyList<Track> Tracks)
{
    public bool Loops { get; init; }
    public IReadOnlyList<ClipEvent> Events { get; init; } = [];
}
