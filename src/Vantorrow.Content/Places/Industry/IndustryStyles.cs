using Vantorrow.Content.Kit;
using static Vantorrow.Content.Kit.Palette;
using static Vantorrow.Content.Kit.Sculpt;

namespace Vantorrow.Content.Places;

/// <summary>The concrete, cladding, paint and evening sky of the factory yard.</summary>
public static class IndustryStyles
{
    public const int Cladding = 0x3C8CC8;
    public const int Girder = 0xF06A2C;
    public const int TankPaint = 0xF4EEE4;
    public const int Pipe = 0x19A8A0;
    public const int Hazard = Gold;

    /// <summary>Poured in big square bays, stained here and there.</summary>
    public static Pattern Concrete { get; } = Patterns.Tile(size: 4, 0x808872, p =>
    {
        p.Fill("M4 4H124V124H4Z", 0xA4AA90);
        p.Fill("M132 4H252V124H132Z", 0x9CA28A);
        p.Fill("M4 132H124V252H4Z", 0xA0A68C);
        p.Fill("M132 132H252V252H132Z", 0xA8AE94);
        p.Fill("M150 40Q190 20 220 60Q200 100 160 80Z", 0x747A6C, alpha: .35f, blur: 10);
        p.Fill("M30 170Q70 150 90 190Q60 220 40 200Z", 0x7C8270, alpha: .3f, blur: 12);
    }) with
    { OnMap = 0x84908E };

    public static Pattern Lane { get; } = Patterns.Plain(Hazard);
    public static Pattern Hatching { get; } = Patterns.Stripes(Hazard, Ink, size: 1.2f, slanted: true) with { OnMap = 0xB89040 };
    public static Pattern Drain { get; } = Patterns.Stripes(Steel, Night, size: .5f) with { OnMap = Steel };

    /// <summary>Ribbed metal sheeting over a brick plinth: the factory sheds that close the yard in.</summary>
    public static WallStyle Sheds { get; } = new(Patterns.Stripes(Cladding, Shade(Cladding, .22f), size: .9f))
    {
        Wainscot = Patterns.Bricks(0xC8584C, 0xA84848, mortar: 0x7C3C50, size: 1.8f),
        WainscotHeight = 2.4f,
        Mouldings = [new(Height: 2.4f, Tall: .22f, Deep: .14f, Girder), new(Height: -.4f, Tall: .4f, Deep: .2f, Steel)],
        Casing = Girder,
        Signs = (Night, Hazard),
    };

    // The concrete is poured a little warm and the yard's shade pulled toward amber, so that it reads grey and not lilac under the
    // violet evening sky.
    public static RoomStyle Yard { get; } = new(Concrete) { Ambient = new(.98f, 1, .94f) };

    private static SlicedSky Sky { get; } = Skies.Make("Industry sky", s =>
    {
        Skies.Land(s, near: 0x6C5C90, far: 0xB07898);
        Stacks(s);
        Skies.Skyline(s, foot: 0xC87C9C, top: 0x6A4CA0, windows: 0xFFD890);
        Skies.Clouds(s, underside: 0xFF9C78, top: 0xF8C8D8);
        Skies.Dome(s, horizon: 0xFFB870, zenith: 0x4C54C8);
    });

    /// <summary>Late afternoon: a low amber sun, violet shade and a haze from the stacks.</summary>
    public static Lighting Evening { get; } = new()
    {
        FromAbove = new(.56f, .5f, .86f),
        FromBelow = new(.72f, .56f, .66f),
        Sun = new(.8f, .5f, .2f),
        ToSun = Vector3.Normalize(new(-.75f, .5f, .3f)),
        Fog = 0xE8A888,
        FogDensity = .009f,
        Vignette = .22f,
        Sky = Sky,
    };

    /// <summary>Chimneys of the works beyond the sheds, each trailing a puff of smoke.</summary>
    private static void Stacks(Shape s)
    {
        for (var i = 0; i < 14; i++)
        {
            var (yaw, reach) = (i * 360f / 14 + Jitter(i) * 9, 85 + i % 3 * 14);
            var height = 30 + Jitter(i + 5) * 8;
            var at = Direction(yaw) * reach - V(0, 2.5f, 0);
            s.Lathe(at, (0x9C5C8C, 0xD88C8C), around: 8, (3, 0), (2.2f, height), (2.6f, height), (2.6f, height + 1.5f), (2, height + 1.5f));
            for (var k = 0; k < 3; k++)
            {
                s.Ball(at + V(k * 3.5f, height + 4 + k * 3, k * 1.5f), 3 + k * 1.2f, (0xD8B0C8, 0xF8E4EC));
            }
        }
    }
}
