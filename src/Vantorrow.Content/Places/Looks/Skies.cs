/*
 * Builds the day, dusk and night backdrops from simple surfaces around the origin. Make wraps a
 * recipe in a SlicedSky, which runs it once, when the first piece is cut, and shares the triangles
 * among its slices. A recipe calls the piece methods on one Shape, and cutting keeps their order.
 * What is to be culled by slice must stay at least SlicedSky.Inner from the axis, and everything
 * must stay within Radius.
 */
using Vantorrow.Content.Kit;
using static Vantorrow.Content.Kit.Palette;
using static Vantorrow.Content.Kit.Sculpt;

namespace Vantorrow.Content.Places;

/// <summary>Backdrops for places under the open sky, and the pieces to make more of. They leave 60 m around the origin free.</summary>
public static class Skies
{
    /// <summary>
    /// Used both for the dome and for the boxes of the slices, so a piece that reaches further
    /// would stick out of its box and could be culled while in view.
    /// </summary>
    private const float Radius = 260;

    public static SlicedSky Day { get; } = Make("Day sky", s =>
    {
        Land(s, near: 0x66BE44, far: 0x9CDE78);
        Hills(s, foot: 0x3CA86C, top: 0x9CDE78);
        Skyline(s, foot: 0xB0DCF8, top: 0x7C9CEC, windows: 0xDCF2FF);
        Clouds(s, underside: 0xB4D2FA, top: White);
        Dome(s, horizon: 0xE0F6F8, zenith: 0x2A8CF4);
    });

    public static SlicedSky Dusk { get; } = Make("Dusk sky", s =>
    {
        Land(s, near: 0x4A3C80, far: 0x8A5090);
        Skyline(s, foot: 0xC06C9C, top: 0x5A3C98, windows: 0xFFD890);
        Clouds(s, underside: 0xFF9C78, top: 0xE890C8);
        Dome(s, horizon: 0xFFB060, zenith: 0x5A3CC0);
    });

    public static SlicedSky Night { get; } = Make("Night sky", s =>
    {
        // The ball reaches from 205 to 235, in front of the stars at 245 and the dome at 260, so
        // it is listed first.
        s.Ball(Direction(yaw: 20, up: 33) * 220, radius: 15, (0xC8D8FF, Cream));
        Stars(s);
        Dome(s, horizon: 0x7A60E0, zenith: 0x1C1C70);
    });

    /// <summary>List the pieces from near to far, so that no pixel is painted twice.</summary>
    public static SlicedSky Make(string name, Action<Shape> recipe) => new(name, Radius, () =>
    {
        var shape = new Shape { Outline = false, Finish = Gloss.Glowing };
        recipe(shape);
        return shape.ToMeshData();
    });

    /// <summary>
    /// The minus before u reverses the winding against Clouds, so the faces look inwards. The dome
    /// starts 8 degrees below the horizon. The colour leaves horizon at about that level and
    /// reaches zenith at v = .46, some 37 degrees up.
    /// </summary>
    public static void Dome(Shape s, int horizon, int zenith) => s.ExactSurface(columns: 16, rows: 14,
        (u, v) => Direction(-u * 360, v * 98 - 8) * Radius,
        new Coat((_, v) => Vector3.Lerp(Rgb(horizon), Rgb(zenith), MathF.Pow(Saturate(v * 2.6f - .2f), .8f))));

    /// <summary>The ground beyond the boundary, a little below any pit.</summary>
    public static void Land(Shape s, int near, int far) =>
        s.ExactSurface(columns: 16, rows: 2, (u, v) => Direction(u * 360) * (1 - v) * Radius - V(0, 2.5f, 0), (far, near));

    public static void Hills(Shape s, int foot, int top)
    {
        for (var i = 0; i < 22; i++)
        {
            // Every other hill stands 10 further out and is blended towards the haze. The near
            // ones begin at 82 - 21 = 61, just outside the free space. Keep the number of hills
            // even, or two alike meet where the ring closes.
            var (middle, haze) = (Direction(i * 360f / 22) * (82 + i % 2 * 10) - V(0, 2.5f, 0), i % 2 * .35f);
            var size = V(21, 10 + Jitter(i) * 2.5f, 21);
            s.ExactSurface(columns: 14, rows: 4, (u, v) => middle + Direction(u * 360, v * 90) * size,
                (Blend(foot, 0xB0DCF8, haze), Blend(top, 0xB0DCF8, haze)));
        }
    }

    public static void Skyline(Shape s, int foot, int top, int windows)
    {
        for (var i = 0; i < 64; i++)
        {
            var (yaw, height) = (i * 360f / 64, 29 + Jitter(i) * 11);
            using var tower = s.At(Direction(yaw) * (135 + i % 2 * 12) - V(0, 2.5f, 0), yaw + 180);
            // Three windows to a row: a height of 29 gives 5 rows, the last ending at 24.7. The
            // rounding down always leaves at least 2.3 below the roof.
            for (var k = 0; k < (int)(height / 3 - 4) * 3; k++)
            {
                // Leaves out one window in five, starting at a different one from tower to tower.
                if ((k * 7 + i) % 5 > 0)
                {
                    var corner = V(k % 3 * 2.2f - 2.8f, 11 + k / 3 * 3, 4.2f);
                    s.ExactSurface(columns: 1, rows: 1, (u, v) => corner + V(u * 1.2f, v * 1.7f, 0), windows);
                }
            }

            // Turned only after the windows are placed, so that a flat side faces the origin. That
            // side lies 5.6 / √2 = 3.96 from the axis, just behind the windows at 4.2.
            using var square = s.At(yaw: 45);
            s.Lathe(default, (foot, Blend(top, foot, i % 2 * .35f)), around: 4,
                (5.6f, 0), (5.6f, height), (3.8f, height), (3.8f, height + 2), (0, height + 2 + i % 3 * 1.5f));
        }
    }

    public static void Clouds(Shape s, int underside, int top)
    {
        var coat = new Coat((_, v) => Vector3.Lerp(Rgb(underside), Rgb(top), Saturate(v * 2.6f - .25f)));
        for (var cloud = 0; cloud < 11; cloud++)
        {
            var (yaw, size) = (cloud * 360f / 11 + Jitter(cloud) * 8, 9.5f + Jitter(cloud + 30) * 2.5f);
            using var place = s.At(Direction(yaw, up: 21 + cloud % 2 * 9 + Jitter(cloud + 60) * 4) * 205, yaw);
            for (var i = -2; i <= 2; i++)
            {
                // Puffs shrink from the middle outwards: 1, .76 and .52 of size before the jitter.
                // The number cloud * 5 + i differs for each puff and starts at -2.
                var radius = size * (1 - MathF.Abs(i) * .24f) * (1 + Jitter(cloud * 5 + i) * .12f);
                var middle = V(i * size * .85f, radius * .55f, i % 2 * 4);
                s.ExactSurface(columns: 12, rows: 7, (u, v) => middle + Direction(u * 360, v * 180 - 90) * V(1.1f, .8f, 1) * radius, coat);
            }
        }
    }

    public static void Stars(Shape s)
    {
        for (var i = 0; i < 130; i++)
        {
            var size = .9f + Jitter(i + 200) * .4f;
            // Steps of 137.5 degrees spread the stars without visible rows. A Jitter of 1 puts one
            // 77 degrees up, where its middle is 55.1 from the axis, barely past SlicedSky.Inner.
            s.Lathe(Direction(i * 137.5f, up: 44 + Jitter(i) * 33) * 245, i % 3 == 0 ? Gold : Cream, around: 3, (0, -size), (size, 0), (0, size));
        }
    }
}
