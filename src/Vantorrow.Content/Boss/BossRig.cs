namespace Vantorrow.Content.Boss;

/// <summary>
/// The bones of a boss body that its moves turn. Limbs hang from their pivots along -Y; a positive turn about X swings a limb's
/// end backwards and up, a negative one forwards and up.
/// </summary>
public sealed record BossRig
{
    /// <summary>Two arms and two legs: the right arm throws, both arms smash and spread, arms swing against the legs.</summary>
    public static BossRig Biped { get; } = new()
    {
        Thrower = "Right arm",
        Smashers = ["Left arm", "Right arm"],
        LeftSwing = ["Left leg", "Right arm"],
        RightSwing = ["Right leg", "Left arm"],
        Spread = ["Left arm", "Right arm"],
    };

    /// <summary>The trunk, whose position is in metres of the stage and whose lean carries everything above the hips.</summary>
    public string Trunk { get; init; } = "Body";

    public string Head { get; init; } = "Head";

    public string Jaw { get; init; } = "Jaw";

    /// <summary>What flings a rock: an arm, a tail, a wing.</summary>
    public required string Thrower { get; init; }

    /// <summary>How far the thrower swings back before it flings, in degrees about X.</summary>
    public float ThrowBack { get; init; } = 150;

    /// <summary>Where the thrower ends its fling, in degrees about X.</summary>
    public float ThrowFling { get; init; } = -70;

    /// <summary>What comes down in a smash.</summary>
    public required string[] Smashers { get; init; }

    /// <summary>How far the smashers rise over the head, in degrees about X (negative: up in front).</summary>
    public float SmashRaise { get; init; } = -165;

    /// <summary>Legs and arms that swing together with the left foot, and against it.</summary>
    public string[] LeftSwing { get; init; } = [];

    public string[] RightSwing { get; init; } = [];

    /// <summary>Limbs that rise to the side while the boss roars and calls up its skill: left ones first, then right.</summary>
    public string[] Spread { get; init; } = [];

    /// <summary>The leg that rises for a trample.</summary>
    public string? Stamper { get; init; }

    /// <summary>How the stride swings, in degrees, and how high the trunk bobs in metres.</summary>
    public float Stride { get; init; } = 22;

    public float Bob { get; init; } = .18f;

    /// <summary>Which way the body falls: true to topple on its side, false onto its back.</summary>
    public bool FallsSideways { get; init; }

    /// <summary>How far the trunk sinks as it falls, in metres.</summary>
    public float Sink { get; init; } = .6f;

    /// <summary>Tracks of the body's own oddments (a tail, an antenna, fronds) that live through idling and walking.</summary>
    public Track[] Fidget { get; init; } = [];
}
