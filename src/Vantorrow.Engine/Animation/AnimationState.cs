namespace Vantorrow.Engine.Animation;

/// <summary>A state of an animator: one clip, several blended by a float that picks among them from 0 up, or none.</summary>
public sealed record AnimationState(string Name, params AnimationClip[] Clips)
{
    public string? BlendBy { get; init; }

    /// <summary>A float that multiplies the speed; until it is set the speed is 1.</summary>
    public string? SpeedBy { get; init; }

    /// <summary>The state that follows when the clip ends.</summary>
    public string? Next { get; init; }

    /// <summary>A trigger that enters this state from any other.</summary>
    public string? Trigger { get; init; }

    /// <summary>The fade into this state when it is entered by its trigger, and out of it to its next.</summary>
    public float FadeSeconds { get; init; } = 0.12f;

    /// <summary>A higher layer replaces the channels that its clips move. Each layer starts in its first state.</summary>
    public int Layer { get; init; }
}
