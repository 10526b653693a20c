using Vantorrow.Content.Kit;
using static Vantorrow.Content.Kit.Palette;
using static Vantorrow.Content.Kit.Sculpt;

namespace Vantorrow.Content.Places;

/// <summary>The grounds, linings and fittings of the boss stadium.</summary>
public static class ArenaStyles
{
    private const int Concrete = 0xD8D0E0;
    private const int Lattice = 0x5A5E88;

    public static Pattern Track { get; } = Patterns.Mottled(0xE0604C, size: 1.2f) with { OnMap = 0xC0504C };

    /// <summary>Mown in broad bands, as a pitch is before a big match.</summary>
    public static Pattern Pitch { get; } = Patterns.Stripes(0x5CB444, 0x6CC450, size: 6) with { OnMap = 0x4EA048 };

    public static Pattern Emblem { get; } = Patterns.Portrait(Interface.Icons.Boss, Gold, Orange);

    public static WallStyle Concretes { get; } = new(Patterns.Bricks(Concrete, 0xC8C0D4, mortar: 0xA8A0BC, size: 2.4f, columns: 2, rows: 4, rounding: 2))
    {
        Wainscot = Patterns.Stripes(Violet, Shade(Violet, .25f), size: 2.4f, slanted: true),
        WainscotHeight = 2.2f,
        Mouldings = [new(Height: 2.2f, Tall: .18f, Deep: .12f, Gold), new(Height: -.3f, Tall: .3f, Deep: .16f, Cream)],
    };

    /// <summary>A lattice mast with a bank of lamps that leans toward the pitch (which lies along +Z).</summary>
    public static Prop Floodlight { get; } = new Prop(s =>
    {
        const float top = 15;
        foreach (var (x, z) in new[] { (-.5f, -.5f), (.5f, -.5f), (.5f, .5f), (-.5f, .5f) })
        {
            s.Rod(V(x * 1.6f, 0, z * 1.6f), V(x * .5f, top, z * .5f), .09f, Lattice, around: 8);
        }

        for (var y = 1.5f; y < top; y += 2.2f)
        {
            float half = Maths.Lerp(.8f, .25f, y / top);
            s.Ring(V(0, y, 0), radius: half * 1.3f, thickness: .05f, Lattice);
        }

        using var head = s.At(V(0, top, .3f), pitch: 25);
        s.Box(default, V(1.9f, 1.1f, .2f), Steel, bevel: .05f);
        using var glow = s.With(Gloss.Glowing);
        for (var row = 0; row < 2; row++)
        {
            for (var column = 0; column < 4; column++)
            {
                s.Box(V(-1.35f + column * .9f, -.5f + row * 1, .22f), V(.36f, .36f, .04f), (Cream, White), bevel: .04f);
            }
        }
    }).Round(radius: .9f, height: 15).Halo(V(0, 15, .6f), Cream, size: 5);

    /// <summary>The big screen over the north stand.</summary>
    public static Prop Scoreboard { get; } = new Prop(s =>
    {
        s.Box(V(0, 0, .2f), V(6.6f, 1.8f, .25f), Night, bevel: .08f);
        s.Box(V(0, -1.95f, .3f), V(6.8f, .14f, .3f), Gold, bevel: .04f);
    }).Shows(Patterns.Sign(" GIANT  0 : 0  YOU ", Ink, Gold).Glowing, V(0, 0, .47f), 12.4f, 3.1f);

    /// <summary>The players' tunnel: a dark mouth in a painted frame.</summary>
    public static Prop Tunnel { get; } = new Prop(s =>
    {
        s.Box(V(0, 1.6f, .2f), V(2.1f, 1.6f, .2f), Ink, bevel: 0);
        s.Box(V(-2.2f, 1.7f, .1f), V(.25f, 1.7f, .35f), Violet, bevel: .05f);
        s.Box(V(2.2f, 1.7f, .1f), V(.25f, 1.7f, .35f), Violet, bevel: .05f);
        s.Box(V(0, 3.5f, .1f), V(2.45f, .25f, .35f), Gold, bevel: .05f);
    });

    /// <summary>A club pennant on a short pole, hung out from a wall.</summary>
    public static Prop Pennant { get; } = new Prop(s =>
    {
        s.Rod(V(0, 0, 0), V(0, 0, .9f), .03f, Steel, around: 6);
        for (var i = 0; i < 5; i++)
        {
            var width = .42f - i * .08f;
            s.Box(V(0, -.35f - i * .18f, .75f), V(.02f, .09f, width / 2), i % 2 == 0 ? Pink : Gold, bevel: 0);
        }
    });
}
