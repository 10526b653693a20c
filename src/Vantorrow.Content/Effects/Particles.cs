using Vantorrow.Content.Kit;
using static Vantorrow.Content.Kit.Palette;

namespace Vantorrow.Content.Effects;

/// <summary>Stock kinds of particle, sized for an effect about a metre across. Vary one with <c>with</c>, and scale its node.</summary>
public static class Particles
{
    /// <summary>Swells quickly, then shrinks away.</summary>
    public static readonly Curve Pop = Curve.Smooth((0, 0.35f), (0.2f, 1), (0.6f, 0.8f), (1, 0));

    /// <summary>Grows fast at first, and keeps growing.</summary>
    public static readonly Curve Spread = Curve.Smooth((0, 0.1f), (0.3f, 0.7f), (1, 1));

    public static readonly Curve Solid = Curve.Constant(1);
    public static readonly Curve Fading = Curve.Linear((0, 1), (1, 0));

    private static readonly Mesh Drop = Toy.Mesh("Drop", reach: 1, shape =>
    {
        using var wet = shape.With(Gloss.Shiny, outline: false);
        shape.Blob(default, new Vector3(0.5f, 0.5f, 0.72f), White);
    });

    private static readonly Mesh Chip = Toy.Mesh("Chip", reach: 1, shape => shape.Box(default, new Vector3(0.5f, 0.16f, 0.3f), White, bevel: 0.08f));

    public static Color[] Colors(params int[] colors) => [.. colors.Select(color => Color.Hex(color))];

    /// <summary>A soft light that is gone in a blink.</summary>
    public static ParticleStyle Glare(int color, float size = 2, float life = 0.2f) =>
        new() { Burst = 1, Size = size, Life = life, Colors = Colors(color), AlphaOverLife = Fading };

    public static ParticleStyle Bang(float size = 1, float life = 0.14f) =>
        new() { Quad = Flecks.Bang, Burst = 1, Size = size, Life = life, SizeOverLife = Pop, AlphaOverLife = Solid };

    public static ParticleStyle Splash(int color, float size = 1) =>
        Bang(size, life: 0.28f) with { Quad = Flecks.Splash, Colors = Colors(color) };

    /// <summary>Cartoon clouds that billow out and shrink away.</summary>
    public static ParticleStyle Puffs(int count, params int[] colors) => new()
    {
        Quad = Flecks.Cloud,
        Burst = count,
        Life = (0.5f, 0.8f),
        Speed = (1.5f, 3),
        Drag = 4.5f,
        Gravity = -1.2f,
        Size = (0.5f, 0.85f),
        Turn = (-25, 25),
        Spin = (-30, 30),
        Colors = Colors(colors),
        SizeOverLife = Pop,
        AlphaOverLife = Solid,
    };

    public static ParticleStyle Sparks(int count, params int[] colors) => new()
    {
        Quad = Flecks.Streak,
        Facing = Facing.Flight,
        Stretch = 2.6f,
        Burst = count,
        Life = (0.2f, 0.45f),
        Speed = (4, 8),
        Drag = 3,
        Gravity = 7,
        Size = (0.1f, 0.18f),
        Colors = Colors(colors),
        SizeOverLife = Pop,
        AlphaOverLife = Solid,
    };

    /// <summary>Glossy drops that fly and fall.</summary>
    public static ParticleStyle Drops(int count, params int[] colors) => new()
    {
        Mesh = Drop,
        Facing = Facing.Flight,
        Burst = count,
        Cone = 70,
        Life = (0.5f, 0.8f),
        Speed = (2.5f, 5.5f),
        Gravity = 14,
        Size = (0.07f, 0.18f),
        Colors = Colors(colors),
        SizeOverLife = Curve.Linear((0, 0.6f), (0.1f, 1), (0.75f, 0.9f), (1, 0)),
        AlphaOverLife = Solid,
    };

    /// <summary>Tumbling splinters of something broken.</summary>
    public static ParticleStyle Debris(int count, params int[] colors) =>
        Drops(count, colors) with { Mesh = Chip, Facing = Facing.Camera, Spin = (-600, 600), Life = (0.7f, 1.1f), Size = (0.14f, 0.3f) };

    public static ParticleStyle Glints(int count, params int[] colors) => new()
    {
        Quad = Flecks.Glint,
        Burst = count,
        Life = (0.45f, 0.85f),
        Speed = (1.5f, 4),
        Drag = 4,
        Size = (0.18f, 0.38f),
        Turn = 0,
        Colors = Colors(colors),
        SizeOverLife = Pop,
        AlphaOverLife = Solid,
    };

    /// <summary>A ring that runs outward along the ground.</summary>
    public static ParticleStyle Shockwave(int color, float size = 3, float life = 0.4f) =>
        new() { Quad = Flecks.Ring, Facing = Facing.Up, Burst = 1, Size = size, Life = life, Colors = Colors(color), SizeOverLife = Spread };

    /// <summary>A patch that spreads on the ground in its first second and lies there for the rest of its life.</summary>
    public static ParticleStyle Stain(int color, float size, float life) => new()
    {
        Quad = Flecks.Puddle,
        Facing = Facing.Up,
        Burst = 1,
        Size = size,
        Life = life,
        Colors = Colors(color),
        SizeOverLife = Curve.Linear((0, 0.1f), (0.25f / life, 0.55f), (1 / life, 0.85f), (1, 1)),
        AlphaOverLife = Curve.Linear((0, 1), (0.85f, 1), (1, 0)),
    };

    /// <summary>Pictures that drift upward from within an area for as long as the emitter is on.</summary>
    public static ParticleStyle Rising(QuadStyle picture, float rate, Vector3 area, params int[] colors) => Glints(count: 0, colors) with
    {
        Quad = picture,
        Rate = rate,
        Loops = true,
        Area = area,
        Cone = 8,
        Drag = 0,
        Speed = (0.5f, 1.2f),
        Life = (0.8f, 1.4f),
    };

    public static ParticleStyle Confetti(int count) => new()
    {
        Quad = QuadStyle.Plain,
        Stretch = 1.7f,
        Burst = count,
        Cone = 38,
        Life = (2.2f, 3.2f),
        Speed = (4, 10),
        Drag = 2.6f,
        Gravity = 3.2f,
        Size = (0.05f, 0.085f),
        Spin = (-420, 420),
        Colors = Colors(Gold, Pink, Blue, Lime, Orange, Violet, White),
    };
}
