/*
 * Builds the fittings of an underground station as props made of simple solids, painted panels,
 * lamps and collision volumes. A typical builder sculpts shapes around a local origin in a lambda,
 * then chains calls that add panels (Shows), child props (With), a light (Lit) and a blocking
 * volume (Solid). Fixed fittings are static properties, initialised once in textual order, so each
 * must stand below those it reads: Windows, then Carriage, then Train. Fittings that vary in size
 * or wording are methods that build a new prop on each call. Box sizes are half extents, while
 * panels and solids take full ones.
 */
using Vantorrow.Content.Kit;
using static Vantorrow.Content.Interface.Paths;
using static Vantorrow.Content.Kit.Palette;
using static Vantorrow.Content.Kit.Sculpt;
using static Vantorrow.Content.Places.Lights;
using static Vantorrow.Content.Places.SubwayStyles;

namespace Vantorrow.Content.Places;

/// <summary>What an underground station has: a train, tracks, turnstiles, ticket machines and the tunnels' mouths.</summary>
public static partial class SubwayProps
{
    private const int Body = Tangerine;
    private const int Roof = 0xD8D8E8;
    /// <summary>
    /// Doors, wheel sets, cab, window panels, coupling and the train's solid are all placed from
    /// this length. At 14 the doors fall at z -3.5 and 3.5, and the wheel sets at -4.8 and 4.8.
    /// </summary>
    private const float CarLength = 14;

    /// <summary>Lit windows with seats and standing passengers' rails behind them, for the side of a carriage.</summary>
    private static Pattern Windows { get; } = Patterns.Tile(size: 2.2f, Night, p =>
    {
        // The drawing square is 256 wide, so a pane from 14 to 242 leaves 14 of dark background at
        // each side, which reads as a pillar when the tile repeats. Later fills cover earlier
        // ones: pane first, then the seat along its foot, the rails, and the seat back or figure
        // in front.
        p.Gradient(Card(14, 20, 228, 180, radius: 22), 0xFFF0C0, 0xFFC070);
        p.Fill(Card(14, 150, 228, 50, radius: 8), 0x4A68D8);
        p.Line("M14 60h228M128 20v180", 0xB8B0C8, width: 6);
        p.Fill("M40 200V120Q40 100 60 100H90Q110 100 110 120V200Z", 0x2C4CB0);
    }).Glowing;

    /// <summary>One carriage, with its cab at the +Z end.</summary>
    public static Prop Carriage { get; } = new Prop(s =>
    {
        // The lower body ends at y 1.95 and the upper one starts at 1.92. The cobalt band between
        // them is wider than both, so it hides the overlap.
        var half = CarLength / 2;
        s.Box(V(0, 1.25f, 0), V(1.45f, .7f, half), (Shade(Body, .25f), Body), bevel: .12f);
        s.Box(V(0, 2.7f, 0), V(1.42f, .78f, half - .05f), (0xF0E8E0, White), bevel: .1f);
        s.Box(V(0, 1.96f, 0), V(1.46f, .07f, half + .01f), Cobalt, bevel: 0);
        s.Blob(V(0, 3.45f, 0), V(1.38f, .22f, half - .1f), (Roof, White), squareness: 4);
        foreach (var side in Sides)
        {
            // The window panels run unbroken at x 1.44. The doors reach out to 1.49 and so cover
            // them where they stand, which spares the panels any gaps.
            foreach (var z in new[] { -half / 2, half / 2 })
            {
                s.Box(V(side * 1.45f, 1.85f, z), V(.04f, 1.2f, .68f), (Shade(Chrome, .25f), Chrome), bevel: .02f);
                s.Box(V(side * 1.47f, 2.3f, z), V(.02f, .45f, .6f), 0x3A4A98, bevel: 0);
                s.Box(V(side * 1.48f, 1.85f, z), V(.015f, 1.2f, .02f), Ink, bevel: 0);
            }

            // Two axles sit .8 before and behind each centre, and the centres lie 2.2 in from the
            // carriage ends. The frames further down use the same two centres, so both loops have
            // to change together.
            foreach (var z in new[] { -half + 2.2f, half - 2.2f })
            {
                s.Rod(V(side * 1.1f, .42f, z - .8f), V(side * 1.25f, .42f, z - .8f), radius: .36f, Night, around: 14);
                s.Rod(V(side * 1.1f, .42f, z + .8f), V(side * 1.25f, .42f, z + .8f), radius: .36f, Night, around: 14);
            }
        }

        // A frame spans the full width, so it is built once per wheel set; inside the loop over
        // the sides it would be built twice in one place.
        foreach (var z in new[] { -half + 2.2f, half - 2.2f })
        {
            s.Box(V(0, .55f, z), V(1.05f, .22f, 1.3f), Steel, bevel: .05f);
        }

        // The cab at the front end.
        s.Blob(V(0, 1.9f, half), V(1.45f, 1.55f, .75f), (Shade(Body, .25f), Body), squareness: 3.2f);
        // The glow lasts until the lambda ends, so everything sculpted below shines. A part that
        // should stay dull belongs above this line.
        using var glow = s.With(Gloss.Glowing);
        s.Blob(V(0, 2.5f, half + .5f), V(1.05f, .45f, .3f), (0x2C3C90, 0x6CA0F0), squareness: 3);
        foreach (var side in Sides)
        {
            s.Ball(V(side * .9f, 1.25f, half + .62f), radius: .16f, 0xFFF8D0);
            s.Ball(V(side * .9f, 1.25f, -half), radius: .01f, Red);
        }

        s.Box(V(0, 3.15f, half + .45f), V(.55f, .14f, .05f), 0xFFB040, bevel: 0);
    }).Shows(Windows, V(1.44f, 2.75f, 0), CarLength - .6f, height: 1.1f, yaw: 90, tiled: true)
        .Shows(Windows, V(-1.44f, 2.75f, 0), CarLength - .6f, height: 1.1f, yaw: -90, tiled: true)
        .Lit(V(0, 2.6f, CarLength / 2 + 1.4f), 0xFFF0C0, power: 1.2f, range: 5, halo: 1.2f);

    /// <summary>Two carriages coupled, with their cabs at both ends, standing on rails along +Z.</summary>
    public static Prop Train { get; } = new Prop()
        .With(Carriage, V(0, 0, CarLength / 2 + .15f))
        .With(Carriage, V(0, 0, -CarLength / 2 - .15f), yaw: 180)
        .Solid(width: 2.95f, height: 3.7f, depth: 2 * CarLength + 1.9f);

    /// <summary>Two rails on sleepers, with the live rail on its yellow stools beside them, along +Z from the origin.</summary>
    public static Prop Tracks(float length) => new(s =>
    {
        // The division is cut down to a whole number and the sleepers are then spread evenly, so
        // their spacing is never less than .75. A length of 10 gives 13 sleepers about .77 apart.
        // Below .75 there are none, though the rails are still laid.
        var count = (int)(length / .75f);
        for (var i = 0; i < count; i++)
        {
            s.Box(V(0, .07f, (i + .5f) * length / count), V(1.2f, .07f, .14f), 0x6A5A58, bevel: 0);
        }

        foreach (var side in Sides)
        {
            // The rail spans y .14 to .30, so its foot rests exactly on the sleepers, whose tops
            // are at .14.
            s.Box(V(side * .72f, .22f, length / 2), V(.05f, .08f, length / 2), (Steel, Chrome), bevel: 0);
        }

        s.Box(V(1.35f, .3f, length / 2), V(.07f, .05f, length / 2), Steel, bevel: 0);
        // Stools start at 1.5 and repeat every 3 while still short of the end: a length of 10 has
        // them at 1.5, 4.5 and 7.5. They stand at x 1.35, just past the sleeper ends at 1.2, and
        // on the +X side only.
        for (var z = 1.5f; z < length; z += 3)
        {
            s.Box(V(1.35f, .13f, z), V(.1f, .13f, .1f), Gold, bevel: 0);
        }
    });

    /// <summary>A row of ticket gates along +X, whose arms turn only for a ticket. People slip between; nextbots go round.</summary>
    public static Prop Turnstiles(int count)
    {
        var row = new Prop(s =>
        {
            for (var i = 0; i < count; i++)
            {
                // The first post stands at the origin and the row grows along +X. The 1.1 spacing
                // appears again in the solids below, and the two must agree or the blocking
                // volumes drift off the posts.
                var x = i * 1.1f;
                s.Box(V(x, .55f, 0), V(.17f, .55f, .62f), (Shade(Chrome, .35f), Chrome), bevel: .05f);
                s.Box(V(x, 1.12f, 0), V(.2f, .03f, .65f), Ink, bevel: .01f);
                // The last post has no neighbour to close against, so a row of four posts has arms
                // in three gaps.
                if (i < count - 1)
                {
                    for (var arm = 0; arm < 3; arm++)
                    {
                        var hub = V(x + .18f, .9f, .1f);
                        // The three arms fan out 120 degrees apart while reaching .55 along the
                        // gap. Arm 0 rises by the full .3; arms 1 and 2 drop by .15 and splay to
                        // either side. They end at x + .73, short of the next post's face at x +
                        // .93.
                        s.Rod(hub, hub + V(.55f, .3f * CosDeg(arm * 120), .3f * SinDeg(arm * 120)), radius: .03f, Chrome);
                    }
                }

                // Declared inside the loop, the glow ends with each pass, so the next post is
                // sculpted dull again.
                using var glow = s.With(Gloss.Glowing);
                s.Box(V(x, 1.16f, .4f), V(.1f, .02f, .08f), i % 2 == 0 ? 0x70F080 : Red, bevel: 0);
            }
        });
        // Each step adds one post's solid to the prop returned by the step before, so the result
        // of Solid has to be carried along. The arms get none: solids .4 wide at a spacing of 1.1
        // leave .7 open between posts. A count of zero returns the row without solids, and a
        // negative one makes Range throw.
        return Enumerable.Range(0, count).Aggregate(row, (gates, i) => gates.Solid(width: .4f, height: 1.15f, depth: 1.3f, at: V(i * 1.1f, 0, 0)));
    }

    /// <summary>A ticket machine against a wall, its screen lit.</summary>
    public static Prop TicketMachine { get; } = new Prop(s =>
    {
        // The wall is the plane z = 0 and the machine grows out along +Z to .64. The slots and the
        // screen are set at .66 so that they show in front of the casing.
        s.Box(V(0, .95f, .32f), V(.48f, .95f, .32f), (Shade(Cobalt, .2f), Cobalt), bevel: .06f);
        s.Box(V(0, 1.95f, .3f), V(.5f, .1f, .34f), Tangerine, bevel: .03f);
        s.Box(V(.3f, 1, .66f), V(.1f, .12f, .03f), Night, bevel: .01f);
        s.Box(V(0, .45f, .66f), V(.3f, .08f, .03f), Night, bevel: .01f);
        for (var i = 0; i < 6; i++)
        {
            s.Box(V(-.25f + i % 3 * .12f, 1, .66f), V(.045f, .04f, .02f), i == 5 ? Lime : Chrome, bevel: 0);
        }
    }).Shows(Patterns.Picture(96, 72, p =>
    {
        // The picture's 96 by 72 is close to the proportions of the .7 by .52 panel it is shown
        // on, so the lettering is hardly stretched. Change one and the other should follow.
        p.Gradient(Card(0, 0, 96, 72), 0x70D8FF, 0x2C7CE0);
        p.Text("TICKETS", 48, 16, size: 14, White, outlined: false, flat: true);
        p.Fill(Card(10, 30, 34, 30, radius: 5) + Card(52, 30, 34, 30, radius: 5), White, alpha: .8f);
    }).Glowing, V(0, 1.45f, .66f), width: .7f, height: .52f)
        .Lit(V(0, 1.5f, 1.1f), 0x90D8FF, power: .8f, range: 2.6f)
        .Solid(width: 1, height: 2.05f, depth: .7f, at: V(0, 0, .33f));

    /// <summary>Moulded seats on a steel rail, in the line's colours.</summary>
    public static Prop Seats(int count = 4) => new Prop(s =>
    {
        // Seats are .6 apart and centred on the origin, so half the rail is .3 per seat. Four
        // seats give a half of 1.2 and centres at -.9, -.3, .3 and .9.
        var half = count * .3f;
        s.Box(V(0, .28f, 0), V(half, .04f, .08f), Steel, bevel: 0);
        foreach (var side in Sides)
        {
            s.Box(V(side * (half - .1f), .14f, 0), V(.05f, .14f, .2f), Steel, bevel: 0);
        }

        for (var i = 0; i < count; i++)
        {
            var x = (i + .5f) * .6f - half;
            var color = i % 2 == 0 ? Tangerine : Cobalt;
            s.Blob(V(x, .46f, .05f), V(.26f, .06f, .24f), Coat.Soft(color), squareness: 3);
            // The backrest stands at z -.2, behind the seat pan, so a sitter faces +Z.
            s.Blob(V(x, .8f, -.2f), V(.25f, .28f, .05f), Coat.Soft(color), squareness: 3);
        }
    }).Solid(width: count * .6f + .1f, height: .9f, depth: .6f);

    /// <summary>The mouth of a tunnel, barred and with its light at red, where the track ends at a buffer. Stands on the track bed.</summary>
    public static Prop TunnelMouth { get; } = new Prop(s =>
    {
        // The gate posts leave an opening from x -2.2 to 2.2. The dark backdrop is 4.8 wide, so
        // its edges run behind the posts, and it lies at z .05, behind the bars at .32.
        foreach (var side in Sides)
        {
            s.Box(V(side * 2.55f, 2.2f, .2f), V(.35f, 2.2f, .2f), 0x8C88B0, bevel: .05f);
            s.Box(V(side * 1.2f, .55f, 1.4f), V(.1f, .55f, .1f), Steel, bevel: 0);
        }

        s.Box(V(0, 4.6f, .22f), V(2.9f, .3f, .22f), 0x8C88B0, bevel: .05f);
        // Seventeen bars stand .26 apart, from x -2.08 to 2.08. Each is .07 thick, which leaves
        // clear gaps of .19.
        for (var i = -8; i <= 8; i++)
        {
            s.Box(V(i * .26f, 2.2f, .32f), V(.035f, 2.2f, .035f), Steel, bevel: 0);
        }

        s.Box(V(0, 3.4f, .32f), V(2.2f, .05f, .05f), Steel, bevel: 0);
        s.Box(V(0, 1.05f, 1.45f), V(1.4f, .22f, .16f), Red, bevel: .04f);
        // Stripes .28 wide at a spacing of .56 give equal bands of white and red across the
        // buffer. They sit at z 1.62 to stand just proud of its face at 1.61.
        for (var i = -2; i <= 2; i++)
        {
            s.Box(V(i * .56f, 1.05f, 1.62f), V(.14f, .22f, .02f), White, bevel: 0);
        }

        using var glow = s.With(Gloss.Glowing);
        s.Ball(V(1.9f, 3.9f, .5f), radius: .16f, Red);
        s.Ball(V(-1.9f, 3.9f, .5f), radius: .16f, Red);
    }).Shows(Patterns.Picture(64, 64, p => p.Radial(Card(0, 0, 64, 64), 32, 40, 44, 0x1A1438, 0x06040E)), V(0, 2.2f, .05f), width: 4.8f, height: 4.4f)
        .Lit(V(0, 3.6f, 1.2f), Red, power: .9f, range: 4, halo: 1.4f)
        .Solid(width: 3, height: 1.3f, depth: .4f, at: V(0, 0, 1.45f))
        .Solid(width: 5.8f, height: 4.4f, depth: .4f, at: V(0, 0, .2f));

    /// <summary>A square column tiled in the line's colour, from floor to vault.</summary>
    public static Prop Pillar(float height, int band) => new Prop(s =>
    {
        // The boxes are nested around one axis, each a little wider than the core, so the layers
        // never share a side face. The trim ends at 2.31 and the capital takes up the top .6, so a
        // height below about 2.9 runs them into each other. The solid follows the coloured band,
        // .9 wide, and ignores the wider trim and capital.
        s.Box(V(0, height / 2, 0), V(.42f, height / 2, .42f), (0xF4E8D4, 0xFFF6E4), bevel: .04f);
        s.Box(V(0, 1.1f, 0), V(.45f, 1.1f, .45f), (Shade(band, .2f), band), bevel: .04f);
        s.Box(V(0, 2.25f, 0), V(.47f, .06f, .47f), 0x3A3C68, bevel: 0);
        s.Box(V(0, height - .3f, 0), V(.52f, .3f, .52f), 0x3A3C68, bevel: .04f);
    }).Solid(width: .9f, height, depth: .9f);

    /// <summary>Hangs from a vault at the origin: rods, and a tube light at the foot of them.</summary>
    public static Prop HungStrip(float drop) => new Prop(s =>
    {
        foreach (var side in Sides)
        {
            // The profile is written as radius and height pairs, starting at the foot. Each rod
            // begins at -drop and rises by drop, so it ends at the origin, which is the point to
            // place against the vault.
            s.Lathe(V(side * .7f, -drop, 0), Steel, around: 4, (.015f, 0), (.015f, drop));
        }
    }).With(Strip, V(0, -drop, 0));

    /// <summary>A board of departures on chains, lit on both faces. It hangs from the origin.</summary>
    public static Prop Departures(string words, float drop)
    {
        // The board's width follows from the words at a fixed letter height of .45: an aspect of 6
        // would give 2.7. Chains, casing and both faces use this width, so longer words need no
        // other change.
        var width = .45f * Patterns.SignAspect(words);
        var face = Patterns.Sign(words, 0x141024, 0xFFB030).Glowing;
        return new Prop(s =>
        {
            foreach (var side in Sides)
            {
                s.Lathe(V(side * width * .4f, -drop, 0), Steel, around: 4, (.015f, 0), (.015f, drop));
            }

            // The casing runs from .06 above the chains' feet, which hides their ends, to .66
            // below them. The lowest point is therefore drop + .66 under the origin, the figure to
            // use for headroom.
            s.Box(V(0, -drop - .3f, 0), V(width / 2 + .12f, .36f, .1f), Night, bevel: .03f);
        }).Shows(face, V(0, -drop - .3f, .11f), width, .45f).Shows(face, V(0, -drop - .3f, -.11f), width, .45f, yaw: 180)
            .Lit(V(0, -drop - .8f, 0), 0xFFC060, power: .6f, range: 3);
    }

    /// <summary>A clock with two faces, hanging from the origin.</summary>
    public static Prop Clock(float drop) => new(s =>
    {
        // The rod stops .4 above the clock's centre, just inside the rim of radius .42, so drop
        // has to be more than .4. It is made before the frame is turned, while heights still run
        // upwards.
        s.Lathe(V(0, -drop + .4f, 0), Steel, around: 4, (.02f, 0), (.02f, drop - .4f));
        // A lathe turns around the vertical axis, so the frame is pitched by 90 degrees to stand
        // the drum on edge. From here on, local y runs through the clock's thickness.
        using var upright = s.At(V(0, -drop, 0), pitch: 90);
        s.Lathe(V(0, -.08f, 0), Night, around: 24, (.42f, 0), (.42f, .16f), (0, .16f));
        foreach (var side in Sides)
        {
            // One face lies on each side of the drum, .01 beyond its surface at .08. The roll
            // turns the second over, so that its dial and hands point outwards too. The frame ends
            // with each pass, which puts the upright one back for the next face.
            using var face = s.At(V(0, side < 0 ? -.09f : .09f, 0), roll: side < 0 ? 180 : 0);
            s.Lathe(default, White, around: 24, (.36f, 0), (0, .01f));
            s.Box(V(0, .015f, .12f), V(.02f, .01f, .14f), Ink, bevel: 0);
            s.Box(V(.1f, .015f, 0), V(.12f, .01f, .018f), Ink, bevel: 0);
        }
    });

    /// <summary>A bank of lockers against a wall.</summary>
    public static Prop Lockers { get; } = new Prop(s =>
    {
        s.Box(V(0, 1.05f, .25f), V(1.2f, 1.05f, .25f), Steel, bevel: .03f);
        for (var i = 0; i < 12; i++)
        {
            // Four columns by three rows, where i / 4 is a whole-number division that gives the
            // row. Door 5 is column 1, row 1, at x -.3 and y 1.03.
            var (x, y) = (i % 4 * .6f - .9f, .35f + i / 4 * .68f);
            // Three colours over four columns shift by one place per row, so the colours run in
            // diagonals and no two doors that share an edge match.
            s.Box(V(x, y, .5f), V(.27f, .31f, .02f), Coat.Soft(i % 3 == 0 ? Tangerine : i % 3 == 1 ? Cobalt : 0x48B048), bevel: .02f);
            s.Box(V(x + .18f, y, .53f), V(.03f, .06f, .015f), Chrome, bevel: 0);
        }
    }).Solid(width: 2.45f, height: 2.1f, depth: .55f, at: V(0, 0, .27f));

    /// <summary>A framed advertisement for a wall, one of four.</summary>
    public static Prop Advert(int kind)
    {
        // Numbers from 4 upwards wrap round, so 5 shows the same picture as 1. A negative
        // remainder, such as -1, falls to the last case, so no number is refused.
        var picture = (kind % 4) switch
        {
            0 => Patterns.Portrait(Interface.Icons.Monster, 0x3A1C80, 0xD0406A),
            1 => Patterns.Landscape(0x2A8CF4, 0xE0F6F8, 0x3CA86C, 0x66BE44),
            2 => Patterns.Portrait(Interface.Icons.Girl, 0xFF8324, 0xFFC22E),
            _ => Patterns.Landscape(0x8A4DF0, 0xFF9C78, 0xC06C9C, 0xE890C8),
        };
        return Fixtures.Framed(picture, width: 2.4f, height: 1.6f, 0x3A3C68)
            .Lit(V(0, .9f, .5f), White, power: .5f, range: 2.4f);
    }

    /// <summary>The line's map: its stations as dots, this one ringed.</summary>
    public static Prop LineMap { get; } = Fixtures.Framed(Patterns.Picture(256, 96, p =>
    {
        p.Clear(White);
        p.Line("M16 52H240", Tangerine, width: 10);
        // The branch is painted over the main line and is narrower, 8 against 10, so an orange
        // edge still shows where they share track between x 60 and 120.
        p.Line("M60 20V52H120L150 84H236", Cobalt, width: 8);
        for (var i = 0; i < 7; i++)
        {
            // Stations stand at 20 + 36 * i, so i = 3 falls on 128, where the red ring below is
            // centred. A change of spacing has to move the ring as well.
            p.Sticker(Disc(20 + i * 36, 52, 7), White, outline: 4);
        }

        p.Line(Disc(128, 52, 13), Red, width: 4);
        p.Text("LINE 4", 40, 82, size: 16, Ink, outlined: false, flat: true);
    }), width: 3.2f, height: 1.2f, 0x3A3C68);

    /// <summary>A booth with a lit window, where tickets are sold, against a wall.</summary>
    public static Prop TicketBooth { get; } = new Prop(s =>
    {
        s.Box(V(0, 1.35f, .9f), V(1.6f, 1.35f, .9f), (Shade(Cobalt, .2f), Cobalt), bevel: .06f);
        s.Box(V(0, 2.8f, .9f), V(1.7f, .12f, 1), Tangerine, bevel: .04f);
        s.Box(V(0, 1.05f, 1.9f), V(1.3f, .05f, .14f), Chrome, bevel: .01f);
    }).Shows(Patterns.Picture(128, 64, p =>
    {
        // The scene is painted on a flat panel at z 1.81, just before the booth's front at 1.8,
        // and the glass lies over it at 1.83. That order in depth is what puts the seller behind
        // the window.
        p.Gradient(Card(0, 0, 128, 64), 0xFFF0C0, 0xFFC070);
        p.Fill("M80 64V36Q80 20 96 20Q112 20 112 36V64Z", 0x2C4CB0);
        p.Fill(Disc(96, 14, 10), 0xF0C8A0);
    }).Glowing, V(0, 1.75f, 1.81f), width: 2.4f, height: 1.2f)
        .Shows(Patterns.Glass, V(0, 1.75f, 1.83f), width: 2.4f, height: 1.2f)
        .With(Fixtures.Sign("TICKETS", height: .45f, board: Cobalt, letters: White, glowing: true), V(0, 3.25f, 1.2f))
        .Lit(V(0, 1.8f, 2.6f), Warm, power: 1.1f, range: 4)
        .Solid(width: 3.3f, height: 2.9f, depth: 1.95f, at: V(0, 0, .97f));

    /// <summary>A shutter rolled down over the way out to the street, with steps up to it, against a wall.</summary>
    public static Prop StreetShutter { get; } = new Prop(s =>
    {
        for (var i = 0; i < 4; i++)
        {
            // Centre and half height are the same number, so each step is a block that reaches the
            // floor: i = 2 is .5 about .5, from 0 to 1.0. The steps climb towards the wall as z
            // falls, and at .56 deep for a spacing of .55 they overlap slightly instead of leaving
            // slits.
            s.Box(V(0, .1f + i * .2f, 2.2f - i * .55f), V(2, .1f + i * .2f, .28f), (0x8C88B0, 0xE8E4F0), bevel: 0);
        }

        for (var i = 0; i < 16; i++)
        {
            // Slats .16 high at a spacing of .17 leave a groove of .01 between them, which makes
            // the shutter look ribbed.
            s.Box(V(0, .9f + i * .17f, .08f), V(1.9f, .08f, .04f), (Shade(Chrome, .3f), Chrome), bevel: .02f);
        }

        foreach (var side in Sides)
        {
            s.Box(V(side * 2.05f, 2, .15f), V(.15f, 2, .15f), 0x3A3C68, bevel: 0);
        }
    }).With(Fixtures.Sign("STREET", height: .5f, board: 0x3A3C68, letters: White, glowing: true), V(0, 3.9f, 0))
        .Solid(width: 4, height: .9f, depth: 2.4f, at: V(0, 0, 1.2f));

    /// <summary>A newsstand: a counter under an awning, with papers and magazines.</summary>
    public static Prop NewsStand { get; } = new Prop(s =>
    {
        s.Box(V(0, .55f, .6f), V(1.2f, .55f, .45f), (0x2C9040, 0x48B048), bevel: .05f);
        s.Box(V(0, 1.6f, .08f), V(1.3f, 1.1f, .08f), 0x2C9040, bevel: 0);
        for (var i = 0; i < 12; i++)
        {
            // Each magazine gets its own tilted frame at its place in a grid of four by three, so
            // the box itself is drawn at the origin. The frame ends with each pass; otherwise the
            // tilts and offsets would pile up.
            using var rack = s.At(V(i % 4 * .55f - .82f, 1 + i / 4 * .5f, .2f), pitch: -12);
            s.Box(default, V(.22f, .2f, .015f), Coat.Soft(Furniture.Pick(i + 70)), bevel: 0);
        }

        for (var i = 0; i < 6; i++)
        {
            s.Box(V(i * .36f - .9f, 1.13f + i % 2 * .01f, .7f), V(.16f, .02f, .22f), i % 2 == 0 ? White : Cream, bevel: 0);
        }

        s.Box(V(0, 2.8f, .5f), V(1.4f, .08f, .6f), Tangerine, bevel: .03f);
    }).With(Fixtures.Sign("NEWS", height: .4f, board: 0x2C9040, letters: White, glowing: true), V(0, 3.15f, .6f))
        .Lit(V(0, 2.3f, 1.4f), Warm, power: .9f, range: 3.5f)
        .Solid(width: 2.6f, height: 2.9f, depth: 1.1f, at: V(0, 0, .5f));

    /// <summary>A snack machine against a wall, lit from inside.</summary>
    public static Prop SnackMachine { get; } = new Prop(s =>
    {
        s.Box(V(0, 1, .4f), V(.5f, 1, .4f), Coat.Soft(0x48B048), bevel: .05f);
        s.Box(V(.33f, 1, .81f), V(.1f, .3f, .02f), Night, bevel: 0);
        s.Box(V(-.1f, .25f, .81f), V(.3f, .1f, .02f), Night, bevel: 0);
        using var glow = s.With(Gloss.Glowing);
        for (var i = 0; i < 12; i++)
        {
            // Three columns by four rows, filled from the top: i = 7 is column 1, row 2, at x -.12
            // and y 1.29. The middle column shares its x with the glass panel, so the two have to
            // move together.
            s.Box(V(i % 3 * .18f - .3f, 1.85f - i / 3 * .28f, .72f), V(.07f, .09f, .04f), Furniture.Pick(i + 40), bevel: 0);
        }
    }).Shows(Patterns.Glass, V(-.12f, 1.3f, .82f), width: .66f, height: 1.1f).Lit(V(0, 1.4f, 1.2f), 0xFFF0D0, power: .7f, range: 2.5f)
        .Solid(width: 1, height: 2, depth: .85f, at: V(0, 0, .4f));

    /// <summary>A tiled picture of the city above at dusk, with a train on a viaduct, for the high wall of a hall.</summary>
    public static Prop Mural { get; } = Fixtures.Framed(Patterns.Picture(256, 112, p =>
    {
        p.Gradient(Card(0, 0, 256, 112), 0x8A4DF0, 0xFF9C58);
        p.Fill(Disc(190, 70, 20), 0xFFE0A0);
        for (var i = 0; i < 11; i++)
        {
            // Buildings 22 wide every 24 run from -4 to 258 and so cover the whole width. The
            // remainder steps through 0, 2, 4, 1, 3, which gives tops of 40, 58, 76, 49 and 67
            // before repeating: an uneven skyline that is the same on every run.
            var (x, top) = (i * 24 - 4, 40 + (i * 37 % 5) * 9);
            p.Fill(Card(x, top, 22, 112 - top), i % 2 == 0 ? 0x2C3C90 : 0x3A2C88);
            for (var w = 0; w < 4; w++)
            {
                p.Fill(Card(x + 4 + w % 2 * 9, top + 8 + w / 2 * 14, 5, 6), 0xFFC22E);
            }
        }

        // The viaduct and the train are painted after the buildings so as to pass in front of
        // them. The train's body ends at 84, exactly where the viaduct begins.
        p.Fill(Card(0, 84, 256, 6), 0x24143F);
        p.Fill(Card(40, 72, 120, 12, radius: 5), Tangerine);
        p.Fill(Card(48, 74, 104, 4), 0xFFF0C0);
        p.Line(Card(3, 3, 250, 106), 0xFFF4DC, width: 6);
    }), width: 8, height: 3.5f, 0x3A3C68).Lit(V(0, 0, 1.5f), 0xFFD8B0, power: .9f, range: 5);
}
