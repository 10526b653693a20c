using Vantorrow.Content.Kit;
using static Vantorrow.Content.Kit.Palette;
using static Vantorrow.Content.Kit.Sculpt;
using static Vantorrow.Content.Places.DesertStyles;

namespace Vantorrow.Content.Places;

/// <summary>What stands in the canyon: its rock faces, cacti, old bones and the ruins of a sun temple.</summary>
public static class DesertProps
{
    private const int Cactus = 0x3CA04C;
    private const int CactusLight = 0x8CD858;
    private const int Flame = 0xFF9C2C;

    /// <summary>
    /// A face of the canyon wall: slabs of bedded rock stacked and stepped back, with a drift of sand at its foot. Its back is at
    /// z = 0, against the wall, and its collider takes in the drift, so that nobody wades into the sand.
    /// </summary>
    public static Prop Crag(int seed, float width = 9, float height = 13) => new Prop(s =>
    {
        var beds = 4 + seed % 2;
        var y = 0f;
        for (var k = 0; k < beds; k++)
        {
            var t = k / (float)(beds - 1);
            var tall = height / beds * (1.05f + Jitter(seed * 5 + k) * .3f);
            var middle = V(Jitter(seed * 13 + k) * width * .14f, y + tall / 2, 1.4f + (1 - t) * 1.5f + Jitter(seed + k * 3) * .4f);
            var radii = V(width * (.6f - t * .16f) * (1 + Jitter(seed * 7 + k) * .14f), tall * .62f, 1.8f + (1 - t) * 1.4f);
            var color = k % 3 == 2 ? Ochre : k % 2 == 0 ? RedRock : 0xE06A44;
            using (s.At(middle, yaw: Jitter(seed * 3 + k) * 12, roll: Jitter(seed * 11 + k) * 4))
            {
                s.Box(default, radii, (Shade(color, .4f), Tint(color, .06f)), bevel: MathF.Min(radii.Y, radii.Z) * .45f);
            }

            // A ledge of harder rock that juts a little at the top of each bed.
            s.Box(middle + V(Jitter(seed + k * 9) * width * .1f, tall * .48f, .35f), V(radii.X * .7f, .16f, radii.Z * .95f), (Shade(Ochre, .3f), Tint(Ochre, .1f)), bevel: .12f);
            y += tall * .86f;
        }

        if (seed % 3 == 1)
        {
            // A spire weathered free of the face.
            var foot = V(width * .36f * (seed % 2 == 0 ? 1 : -1), 0, 4);
            s.Lathe(foot, (Shade(Rust, .3f), RedRock), around: 7, (1.1f, 0), (.85f, 2.2f), (.55f, 4.4f), (.8f, 5.2f), (.6f, 5.9f), (0, 6.3f));
        }

        // A boulder fallen from the face, and the drift that the wind heaped against it.
        s.Blob(V(width * .3f * Jitter(seed + 40), .7f, 4.3f), V(1.2f, .9f, 1), (Shade(Rust, .3f), RedRock), squareness: 2.6f);
        s.Blob(V(0, -.35f, 4.2f), V(width * .62f, .75f, 2.3f), (0xEAAE70, SandColor));
    }).Solid(width: width * .95f, height: height, depth: 5.6f, at: V(0, 0, 2.8f));

    /// <summary>A tall saguaro with two arms, as a child would draw it, and a pink flower on top.</summary>
    public static Prop Saguaro(int seed) => new Prop(s =>
    {
        var tall = 3.2f + Jitter(seed) * .6f;
        Coat coat = (Shade(Cactus, .25f), CactusLight);
        s.Lathe(default, coat, around: 12, (.38f, 0), (.4f, .4f), (.38f, tall - .5f), (.3f, tall - .15f), (0, tall));
        foreach (var side in Sides)
        {
            var low = 1.1f + (side + 1) * .35f + Jitter(seed + side) * .2f;
            s.Tube(coat, Knot(0, low, 0, .22f), Knot(side * .75f, low + .05f, 0, .22f), Knot(side * .9f, low + .5f, 0, .21f),
                Knot(side * .9f, low + 1.4f + Jitter(seed * 3 + side) * .3f, 0, .2f));
        }

        for (var i = 0; i < 8; i++)
        {
            s.Rod(V(0, .2f, 0) + Direction(i * 45) * .37f, V(0, tall - .4f, 0) + Direction(i * 45) * .37f, .035f, Tint(CactusLight, .3f), around: 4);
        }

        s.Ball(V(.05f, tall + .05f, 0), .14f, Pink);
        s.Ball(V(-.12f, tall - .05f, .12f), .1f, (Gold, Cream));
    }).Round(radius: .45f, height: 3.5f);

    /// <summary>A clump of paddle cactus, knee high.</summary>
    public static Prop PricklyPear { get; } = new Prop(s =>
    {
        for (var i = 0; i < 6; i++)
        {
            using var pad = s.At(V(Jitter(i) * .3f, .35f + i % 3 * .28f, Jitter(i + 4) * .3f), yaw: i * 61, roll: Jitter(i + 8) * 30);
            s.Blob(default, V(.3f, .36f, .08f), (Shade(Cactus, .2f), CactusLight));
            if (i % 2 == 0)
            {
                s.Ball(V(0, .36f, 0), .07f, Red);
            }
        }
    }).Round(radius: .5f, height: .9f);

    /// <summary>One rib of the great skeleton: an arch of bone from its foot on the spine, up and over.</summary>
    public static Prop Rib(float span) => new Prop(s =>
    {
        s.Tube((0xE8D0A8, Ivory), Along(steps: 10, t =>
        {
            var x = t * span;
            var y = SinDeg(t * 150) * span * .8f;
            return Knot(x, y + .2f, 0, .32f - t * .14f);
        }));
    }).Round(radius: .45f, height: 2, at: V(span * .98f, 0, 0)).Round(radius: .55f, height: 2);

    /// <summary>The spine that the ribs grow from, half sunk in the sand, running along +Z.</summary>
    public static Prop Spine(float length) => new Prop(s =>
    {
        for (var z = 0f; z <= length; z += .9f)
        {
            s.Blob(V(0, .25f, z), V(.5f, .42f, .36f), (0xE0C49C, Ivory), squareness: 2.4f);
            s.Blob(V(0, .8f, z), V(.12f, .35f, .16f), (0xE0C49C, Ivory));
        }
    }).Solid(width: 1.1f, height: 1.1f, depth: length + .6f, at: V(0, 0, length / 2));

    /// <summary>The horned skull of something even bigger than the boss, its jaw in the sand. It looks along +Z.</summary>
    public static Prop Skull { get; } = new Prop(s =>
    {
        Coat bone = (0xE0C49C, Ivory);
        s.Blob(V(0, 1.9f, 0), V(2.1f, 1.8f, 2), bone, squareness: 2.3f);
        s.Blob(V(0, 1.1f, 1.9f), V(1.4f, .95f, 1.6f), bone, squareness: 2.4f);
        foreach (var side in Sides)
        {
            s.Blob(V(side * .95f, 2.2f, 1.55f), V(.55f, .6f, .4f), Night);
            s.Tube(bone, Knot(side * 1.8f, 2.9f, -.2f, .5f), Knot(side * 2.9f, 3.6f, .1f, .36f), Knot(side * 3.3f, 4.7f, .7f, .2f), Knot(side * 3.1f, 5.4f, 1.3f, .05f));
        }

        s.Blob(V(0, 1.2f, 3.25f), V(.25f, .18f, .12f), Night);
        s.Blob(V(0, 1.35f, 3.3f), V(.5f, .2f, .12f), Night);
        for (var i = -3; i <= 3; i++)
        {
            s.Lathe(V(i * .32f, .35f, 3.05f + (3 - MathF.Abs(i)) * .05f), Ivory, around: 6, (.1f, 0), (0, .35f));
        }

        s.Blob(V(0, -.1f, 1), V(3, .5f, 3.4f), (0xEAAE70, SandColor));
    }).Round(radius: 2.4f, height: 3.6f, at: V(0, 0, .6f))

        // The horns reach out past the head at the height of a boss's eye.
        .Round(radius: .7f, height: 2.6f, at: V(-2.9f, 2.9f, .3f)).Round(radius: .7f, height: 2.6f, at: V(2.9f, 2.9f, .3f));

    /// <summary>A fluted column of the temple, whole or broken off at <paramref name="height"/>.</summary>
    public static Prop Column(float height, bool broken) => new Prop(s =>
    {
        Coat stone = (Shade(Sandstone, .25f), Tint(Sandstone, .15f));
        s.Box(V(0, .25f, 0), V(.8f, .25f, .8f), stone, bevel: .06f);
        var top = broken ? height - .3f : height - .6f;
        s.Lathe(V(0, .5f, 0), stone, around: 14, (.62f, 0), (.55f, .25f), (.55f, top - .5f), (.5f, top - .5f));
        for (var i = 0; i < 10; i++)
        {
            s.Rod(V(0, .8f, 0) + Direction(i * 36) * .55f, V(0, top - .1f, 0) + Direction(i * 36) * .52f, .06f, Shade(Sandstone, .15f), around: 4);
        }

        if (broken)
        {
            for (var i = 0; i < 4; i++)
            {
                s.Blob(V(0, top, 0) + Direction(i * 90 + 30) * .3f + V(0, Jitter(i) * .2f, 0), V(.3f, .25f + i % 2 * .2f, .3f), stone, squareness: 3);
            }
        }
        else
        {
            s.Box(V(0, height - .35f, 0), V(.78f, .22f, .78f), stone, bevel: .06f);
            s.Box(V(0, height - .08f, 0), V(.9f, .1f, .9f), Tint(Sandstone, .25f), bevel: .04f);
        }
    }).Round(radius: .7f, height: height);

    /// <summary>A column drum that rolled off, lying along X.</summary>
    public static Prop FallenDrum { get; } = new Prop(s =>
    {
        using var lying = s.At(V(0, .55f, 0), roll: 90);
        s.Lathe(V(0, -1.1f, 0), (Shade(Sandstone, .25f), Tint(Sandstone, .1f)), around: 14, (.55f, 0), (.55f, 2.2f), (0, 2.2f));
    }).Solid(width: 2.3f, height: 1.1f, depth: 1.1f);

    /// <summary>The temple's gate: two pillars and a lintel that carries the sun. The way through runs along +Z.</summary>
    public static Prop Gate { get; } = new Prop(s =>
    {
        Coat stone = (Shade(Sandstone, .3f), Tint(Sandstone, .12f));
        foreach (var side in Sides)
        {
            s.Box(V(side * 3.3f, 3, 0), V(.75f, 3, .75f), stone, bevel: .1f);
            s.Box(V(side * 3.3f, .3f, 0), V(.95f, .3f, .95f), stone, bevel: .08f);
        }

        s.Box(V(0, 6.5f, 0), V(4.4f, .55f, .85f), stone, bevel: .1f);
        s.Box(V(0, 7.25f, 0), V(3.6f, .2f, .7f), Tint(Sandstone, .25f), bevel: .05f);
        s.Ball(V(0, 6.5f, .9f), .75f, (Orange, Gold));
        for (var i = 0; i < 8; i++)
        {
            using var ray = s.At(V(0, 6.5f, .85f), roll: i * 45);
            s.Box(V(0, 1.05f, 0), V(.1f, .28f, .05f), Gold, bevel: .02f);
        }
    }).Solid(width: 1.9f, height: 6, depth: 1.9f, at: V(-3.3f, 0, 0)).Solid(width: 1.9f, height: 6, depth: 1.9f, at: V(3.3f, 0, 0));

    /// <summary>A fire bowl on three legs, burning day and night.</summary>
    public static Prop Brazier { get; } = new Prop(s =>
    {
        for (var i = 0; i < 3; i++)
        {
            s.Rod(Direction(i * 120) * .45f, V(0, 1.1f, 0) + Direction(i * 120) * .2f, .05f, Steel, around: 6);
        }

        s.Lathe(V(0, 1, 0), (Shade(Wood, .3f), Gold), around: 14, (.15f, 0), (.45f, .15f), (.55f, .4f), (.5f, .45f));
        using var glow = s.With(Gloss.Glowing);
        for (var i = 0; i < 5; i++)
        {
            s.Blob(V(Jitter(i) * .15f, 1.55f + i % 3 * .12f, Jitter(i + 3) * .15f), V(.25f - i * .03f, .4f - i * .04f, .25f - i * .03f), (Flame, Gold));
        }
    }).Round(radius: .5f, height: 1.5f).Lit(V(0, 1.9f, 0), Flame, power: 1.8f, range: 7, halo: 2.2f);

    /// <summary>A natural arch of red rock, its span worn thin by the wind. It spans along X, from -<paramref name="half"/> to +<paramref name="half"/>.</summary>
    public static Prop RockArch(float half, float height) => new Prop(s =>
    {
        foreach (var side in Sides)
        {
            for (var k = 0; k < 3; k++)
            {
                s.Blob(V(side * (half + .2f - k * .25f), .9f + k * 1.7f, Jitter(k + side) * .3f), V(1.6f - k * .2f, 1.1f, 1.4f - k * .15f),
                    (Shade(Ochre, .35f), k % 2 == 0 ? Ochre : 0xF4A868), squareness: 3);
            }
        }

        s.Tube((Shade(Ochre, .3f), 0xF8B878), Along(steps: 18, t =>
        {
            var angle = t * 180;
            var thickness = 1.25f - SinDeg(angle) * .45f;
            return Knot(-CosDeg(angle) * half, 4.2f + SinDeg(angle) * (height - 5.2f), 0, thickness);
        }));
    }).Round(radius: 1.5f, height: 5, at: V(-half, 0, 0)).Round(radius: 1.5f, height: 5, at: V(half, 0, 0));

    /// <summary>A dry bush blown loose.</summary>
    public static Prop Tumbleweed { get; } = new(s =>
    {
        for (var i = 0; i < 7; i++)
        {
            s.Ring(V(0, .5f, 0), radius: .45f, thickness: .025f, 0xC89058);
            using var turned = s.At(V(0, .5f, 0), yaw: i * 26, roll: 90);
            s.Ring(default, radius: .45f, thickness: .025f, 0xB07848);
        }
    });

    /// <summary>A sun-bleached cow skull on the sand, for scale.</summary>
    public static Prop CowSkull { get; } = new(s =>
    {
        s.Blob(V(0, .15f, 0), V(.25f, .16f, .35f), Ivory);
        foreach (var side in Sides)
        {
            s.Tube(Ivory, Knot(side * .2f, .22f, -.15f, .06f), Knot(side * .5f, .3f, -.1f, .04f), Knot(side * .6f, .5f, .05f, .015f));
            s.Ball(V(side * .11f, .22f, .12f), .06f, Night);
        }
    });
}
