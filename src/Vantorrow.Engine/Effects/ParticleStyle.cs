namespace Vantorrow.Engine.Effects;

/// <summary>A value drawn anew for each particle.</summary>
public readonly record struct Spread(float Min, float Max)
{
    public static implicit operator Spread(float value) => new(value, value);

    public static implicit operator Spread((float Min, float Max) range) => new(range.Min, range.Max);

    internal float Draw() => Rng.Looks.Range(Min, Max);
}

/// <summary>Which way a particle's picture faces.</summary>
public enum Facing
{
    Camera,

    /// <summary>Toward the camera, with the picture's top along the flight.</summary>
    Flight,

    /// <summary>Flat, like a ring on the ground.</summary>
    Up,
}

/// <summary>How one kind of particle is born, moves and looks. Lengths grow with the emitter's scale.</summary>
public sealed record ParticleStyle
{
    public QuadStyle Quad { get; init; } = QuadStyle.Glow;

    /// <summary>A model of size 1 to draw in place of the quad.</summary>
    public Mesh? Mesh { get; init; }

    public Material Material { get; init; } = Material.Toy;
    public Facing Facing { get; init; }

    /// <summary>Height over width of the picture.</summary>
    public float Stretch { get; init; } = 1;

    /// <summary>How many are born at the start, and again with each loop.</summary>
    public int Burst { get; init; }

    /// <summary>How many are born each second.</summary>
    public float Rate { get; init; }

    public float Delay { get; init; }

    /// <summary>Seconds of emission, or of one loop.</summary>
    public float Duration { get; init; } = 1;

    public bool Loops { get; init; }

    /// <summary>Whether particles move with the emitter after their birth.</summary>
    public bool Attached { get; init; }

    /// <summary>The radii of the ellipsoid in which they are born.</summary>
    public Vector3 Area { get; init; }

    public Vector3 Direction { get; init; } = Vector3.UnitY;

    /// <summary>Degrees by which a flight may stray from the direction; 180 is everywhere.</summary>
    public float Cone { get; init; } = 180;

    public Spread Life { get; init; } = 1;
    public Spread Speed { get; init; }
    public Spread Size { get; init; } = 1;
    public Spread Turn { get; init; } = (0, 360);

    /// <summary>Degrees a second.</summary>
    public Spread Spin { get; init; }

    /// <summary>Downward; negative makes them rise.</summary>
    public float Gravity { get; init; }

    /// <summary>The rate at which speed is lost.</summary>
    public float Drag { get; init; }

    /// <summary>Each particle takes one of these.</summary>
    public IReadOnlyList<Color> Colors { get; init; } = [Color.White];

    /// <summary>The colour that they turn into by the end of their life.</summary>
    public Color? EndColor { get; init; }

    public Curve SizeOverLife { get; init; } = Curve.Constant(1);
    public Curve AlphaOverLife { get; init; } = Curve.Linear((0, 1), (0.6f, 1), (1, 0));
}
