using Vantorrow.Content.Kit;
using static Vantorrow.Content.Interface.Paths;
using static Vantorrow.Content.Kit.Palette;
using static Vantorrow.Content.Kit.Sculpt;

namespace Vantorrow.Content.Places;

/// <summary>The sands, rock and sky of the canyon.</summary>
public static class DesertStyles
{
    public const int RedRock = 0xD8583C;
    public const int Rust = 0xB8443C;
    public const int Ochre = 0xF08A48;
    public const int Ivory = 0xFFF0D0;
    public const int Sandstone = 0xF2B878;
    public const int SandColor = 0xF6C98A;

    /// <summary>Wind-rippled sand, with darker drifts.</summary>
    public static Pattern Sand { get; } = Patterns.Scattered(size: 3.4f, SandColor, count: 40, (p, i) =>
    {
        if (i < 10)
        {
            p.Fill(Oval(0, 0, 60, 30), i % 2 == 0 ? 0xF0B878 : 0xFAD89C, alpha: .6f, blur: 16);
            return;
        }

        p.Fill($"M-30 {i % 5}Q0 -7 30 {i % 5}Q0 -2 -30 {i % 5}Z", i % 3 == 0 ? 0xE8A868 : 0xFCE0A8, alpha: .8f);
    }) with
    { OnMap = 0xE8B070 };

    /// <summary>Packed and darker, where feet and carts once went.</summary>
    public static Pattern Trail { get; } = Patterns.Mottled(0xE8A870, size: 2) with { OnMap = 0xD89C68 };

    public static Pattern Flagstones { get; } = Patterns.Paving(light: 0xF4C890, dark: 0xE0A874, joints: 0xB8784C) with { OnMap = 0xE0B080 };

    /// <summary>Red rock in level beds, as the canyon's walls show it.</summary>
    public static Pattern Strata { get; } = Patterns.Tile(size: 4, RedRock, p =>
    {
        (int Top, int Tall, int Color)[] beds = [(0, 40, Rust), (40, 70, RedRock), (110, 26, Ochre), (136, 50, 0xC84C3C), (186, 16, 0xF4A060), (202, 54, RedRock)];
        foreach (var (top, tall, color) in beds)
        {
            p.Fill($"M0 {top}H256V{top + tall}H0Z", color);
            p.Fill($"M0 {top + tall - 4}H256V{top + tall}H0Z", Shade(color, .3f), alpha: .7f);
        }
    });

    public static WallStyle Cliffs { get; } = new(Strata) { Casing = Sandstone, Signs = (Rust, Ivory) };

    public static RoomStyle Floor { get; } = new(Sand) { Ambient = new(1.02f, 1, .96f) };

    public static StairStyle Steps { get; } = new(Body: Sandstone, Tread: Tint(Sandstone, .3f));

    private static SlicedSky Sky { get; } = Skies.Make("Desert sky", s =>
    {
        Skies.Land(s, near: SandColor, far: 0xF8D8A0);
        Mesas(s);
        Skies.Clouds(s, underside: 0xF8D0C0, top: White);
        Skies.Dome(s, horizon: 0xFFE8C0, zenith: 0x3C90F0);
    });

    /// <summary>Noon over the badlands: a hot white sun, pale haze at the horizon and warm light thrown back off the sand.</summary>
    public static Lighting Noon { get; } = new()
    {
        FromAbove = new(.62f, .6f, .92f),
        FromBelow = new(.86f, .7f, .66f),
        Sun = new(.72f, .54f, .16f),
        ToSun = Vector3.Normalize(new(.55f, .78f, -.3f)),
        Fog = 0xF8DCB4,
        FogDensity = .006f,
        Vignette = .16f,
        Sky = Sky,
    };

    /// <summary>Flat-topped hills of the same red rock, far out, hazier the farther they stand.</summary>
    private static void Mesas(Shape s)
    {
        for (var i = 0; i < 18; i++)
        {
            var far = i % 3;
            var (yaw, reach) = (i * 20 + Jitter(i) * 7, 110 + far * 30);
            var haze = .25f + far * .2f;
            var (width, height) = (14 + Jitter(i + 9) * 5, 16 + Jitter(i + 20) * 7 + far * 4);
            using var at = s.At(Direction(yaw) * reach - V(0, 2.5f, 0), yaw: i * 31);
            s.Lathe(default, (Blend(Rust, 0xF8D8B0, haze), Blend(Ochre, 0xF8D8B0, haze)), around: 7,
                (width * 1.5f, 0), (width * 1.1f, height * .3f), (width, height * .92f), (width * .93f, height), (0, height));
        }
    }
}
