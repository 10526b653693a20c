/*
 * Defines the park's patterns and the wall, stair and room styles made from them, each built once
 * at type initialisation and shared by whatever uses it. The initialisers run from top to bottom,
 * and later styles read earlier ones: Hedge takes Leaves, and Grounds takes Lawn. Moving either
 * style above its pattern would hand it null. OnMap gives a pattern its own minimap colour in
 * place of the usual one.
 */
using static Vantorrow.Content.Interface.Paths;
using static Vantorrow.Content.Kit.Palette;

namespace Vantorrow.Content.Places;

/// <summary>The grounds and linings of the park.</summary>
public static class ParkStyles
{
    public const int Paving = 0xF7DBA4;

    public static Pattern Lawn { get; } = Patterns.Grass(0x66BE44);
    public static Pattern Stones { get; } = Patterns.Paving() with { OnMap = 0xF0D09C };
    public static Pattern Kerb { get; } = Patterns.Plain(Cream);
    public static Pattern Sand { get; } = Patterns.Mottled(0xF4D48C, size: 2) with { OnMap = 0xE8C070 };
    public static Pattern Rubber { get; } = Patterns.Tiles(0xF06A58, 0xF28C50, grout: 0xD05858, size: 1.8f) with { OnMap = 0xC85A70 };
    public static Pattern Soil { get; } = Patterns.Mottled(0x8A4A34, size: 1.6f) with { OnMap = 0x5E3C6C };
    public static Pattern Boards { get; } = Patterns.Planks(light: 0xD08850, dark: 0xA8643C);

    /// <summary>Leaves all over: the sides and top of a clipped hedge.</summary>
    public static Pattern Leaves { get; } = Patterns.Scattered(size: 1.6f, 0x2E9C48, count: 90, (p, i) =>
    {
        // Indexes 0 to 11 paint broad, blurred ovals in two alternating greens, and the rest of
        // the 90 paint single leaves.
        if (i < 12)
        {
            p.Fill(Oval(0, 0, 44, 30), i % 2 == 0 ? 0x228A44 : 0x48B84C, alpha: .7f, blur: 12);
            return;
        }

        // 47 shares no factor with 360, so no two leaves get the same angle: index 12 turns 564
        // degrees, which is 204. The turn is disposed when the callback ends.
        using var turned = p.At(0, 0, degrees: i * 47);
        var color = i % 3 == 0 ? 0x1E7C40 : i % 3 == 1 ? 0x62C854 : 0x3CAE4A;
        p.Fill("M-14 0Q0 -10 14 0Q0 10 -14 0Z", color, alpha: .85f);
    }) with
    { OnMap = 0x26784A };

    public static WallStyle Hedge { get; } = new(Leaves);

    public static WallStyle Timber { get; } = new(Patterns.Planks(light: 0x58B8E8, dark: 0x3C9CD8))
    {
        Wainscot = Patterns.Bricks(0xE8B098, 0xD08C80, mortar: 0x9C6070, size: 1.6f),
        WainscotHeight = .9f,
        Mouldings = [new(Height: .86f, Tall: .1f, Deep: .06f, Cream), new(Height: -.22f, Tall: .22f, Deep: .12f, Cream)],
    };

    public static WallStyle Brick { get; } = new(Patterns.Bricks(0xE07058, 0xC05050, mortar: 0x904858))
    {
        Mouldings = [new(Height: -.25f, Tall: .25f, Deep: .1f, Cream)],
    };

    public static StairStyle Steps { get; } = new(Body: 0xE8C8A0, Tread: Cream);

    public static RoomStyle Grounds { get; } = new(Lawn) { Ambient = Vector3.One };
}
