/*
 * Models the school's own furniture and fittings as props, together with the pictures that some of
 * them show. Each prop comes from a delegate that sculpts boxes, lathes and tubes, followed by
 * calls that add pictures, lights, solid bodies or other props. Fixed items are static properties
 * built once, and those that vary by size, colour or seed are methods. Box takes a centre and half
 * extents, so a box centred at its own half height stands on the floor. Wall items have their back
 * at z = 0 and grow toward +Z.
 */
using Vantorrow.Content.Interface;
using Vantorrow.Content.Kit;
using static Vantorrow.Content.Interface.Paths;
using static Vantorrow.Content.Kit.Palette;
using static Vantorrow.Content.Kit.Sculpt;
using static Vantorrow.Content.Places.Furniture;
using static Vantorrow.Content.Places.SchoolStyles;

namespace Vantorrow.Content.Places;

/// <summary>What only a school has: lockers, desks, boards and windows onto a sunny yard.</summary>
public static partial class SchoolProps
{
    /// <summary>A sunny day through a window's bars.</summary>
    public static Pattern DayWindow { get; } = Patterns.Picture(128, 192, p =>
    {
        // Later shapes cover earlier ones, so the sky comes first and the window bars last.
        p.Gradient(Card(0, 0, 128, 192), 0x2A8CF4, 0xE0F6F8);
        p.Fill(Oval(40, 40, 26, 12) + Oval(58, 34, 18, 12), White, alpha: .9f);
        p.Fill("M0 150Q40 128 80 146T128 140V192H0Z", 0x66BE44);
        p.Fill(Disc(92, 128, 22) + Disc(78, 140, 16), 0x3CAE4A);
        p.Line("M64 0v192M0 96h128" + Card(0, 0, 128, 192), White, width: 7);
    }).Glowing;

    public static Pattern Chalk { get; } = Patterns.Picture(384, 128, p =>
    {
        // Clear paints the ground colour, so it has to come before the writing.
        p.Clear(Board);
        p.Text("2 + 3 = 5", 110, 44, size: 34, Cream, outlined: false, flat: true);
        p.Text("A B C", 300, 44, size: 34, 0xFFD0E0, outlined: false, flat: true);
        p.Line("M40 96q40 -20 80 0t80 0M240 100l30 -26l30 26z", Cream, width: 4, alpha: .8f);
        p.Line("M20 112h80", White, width: 8, alpha: .15f, blur: 4);
    });

    /// <summary>A window for an outer wall, hung from its sill, with a cool daylight through it.</summary>
    public static Prop Window(float width = 2.4f, float height = 2) => new Prop(s =>
    {
        // The pane starts at y = 0, so the height at which a caller hangs the prop is the height
        // of the sill. The frame sits just outside width and height. The light is placed 1.2 in
        // front of the wall, so that it falls into the room.
        s.Box(V(0, height + .08f, .06f), V(width / 2 + .12f, .1f, .08f), White, bevel: .03f);
        s.Box(V(0, -.06f, .1f), V(width / 2 + .18f, .07f, .16f), White, bevel: .03f);
        foreach (var side in Sides)
        {
            s.Box(V(side * (width / 2 + .06f), height / 2, .06f), V(.08f, height / 2 + .1f, .08f), White, bevel: .02f);
        }
    }).Shows(DayWindow, V(0, height / 2, .04f), width, height).Lit(V(0, height / 2, 1.2f), 0xD8F0FF, power: 1.1f, range: 5.5f);

    /// <summary>Four lockers in a bank against a wall at z = 0.</summary>
    public static Prop Lockers(int color) => new Prop(s =>
    {
        for (var i = 0; i < 4; i++)
        {
            // Centres lie at -.69, -.23, .23 and .69. Each locker is .44 wide, which leaves a dark
            // slit of .02 between neighbours.
            var x = i * .46f - .69f;
            var paint = i % 2 == 0 ? color : Tint(color, .15f);
            s.Box(V(x, 1.05f, .24f), V(.22f, 1.02f, .22f), (Shade(paint, .25f), paint), bevel: .02f);
            for (var vent = 0; vent < 4; vent++)
            {
                // The door's face is at z = .46, so vents, handle and label are centred just
                // beyond it to stay visible.
                s.Box(V(x, 1.75f + vent * .07f, .465f), V(.12f, .012f, .01f), Shade(paint, .45f), bevel: 0);
            }

            s.Box(V(x + .13f, 1.1f, .47f), V(.025f, .09f, .02f), Chrome, bevel: 0);
            s.Box(V(x - .05f, 1.45f, .465f), V(.07f, .05f, .006f), Cream, bevel: 0);
        }

        s.Box(V(0, .04f, .24f), V(.94f, .04f, .24f), Night, bevel: 0);
    }).Solid(width: 1.86f, height: 2.1f, depth: .5f, at: V(0, 0, .25f));

    /// <summary>A pupil's desk with its chair behind, facing +Z.</summary>
    public static Prop Desk(int chair) => new Prop(s =>
    {
        // The solid body covers desk and chair together: a depth of 1.3 centred at z = -.25
        // reaches from -.9 to .4.
        s.Box(V(0, .72f, 0), V(.5f, .03f, .32f), (0xD89C5C, 0xF0BC78), bevel: .02f);
        s.Box(V(0, .6f, .04f), V(.46f, .08f, .26f), Steel, bevel: .01f);
        foreach (var x in Sides)
        {
            foreach (var z in Sides)
            {
                s.Lathe(V(x * .44f, 0, z * .26f), Steel, around: 5, (.03f, 0), (.025f, .6f));
            }
        }

        // The same number serves twice: as the chair's colour and, plus 3, as an index for Pick.
        // Callers pass a colour, so Pick has to cope with numbers that large.
        s.Box(V(-.15f, .77f, .05f), V(.16f, .02f, .12f), Pick(chair + 3), bevel: .005f);
        s.Lathe(V(.25f, .75f, -.1f), Gold, around: 6, (.015f, 0), (.015f, .16f), (0, .19f));
    }).With(Chair(chair, frame: Steel), V(0, 0, -.55f), scale: .85f).Solid(width: 1.05f, height: .78f, depth: 1.3f, at: V(0, 0, -.25f));

    /// <summary>The teacher's desk, with books, a lamp and an apple.</summary>
    public static Prop TeacherDesk { get; } = new Prop(s =>
    {
        s.Box(V(0, .4f, 0), V(.95f, .36f, .45f), Coat.Soft(Wood), bevel: .03f);
        s.Box(V(0, .8f, 0), V(1, .04f, .5f), 0xF0BC78, bevel: .02f);
        for (var i = 0; i < 4; i++)
        {
            // Each book is .07 thick and lies .07 above the last, so the stack has no gaps, and
            // every book is a little narrower than the one under it.
            s.Box(V(-.65f, .88f + i * .07f, .05f), V(.22f - i * .02f, .035f, .16f), Coat.Soft(Pick(i + 9)), bevel: .01f);
        }

        // A radius of .08 at a height of .92 rests the apple on the desk top at .84.
        s.Ball(V(.55f, .92f, .15f), radius: .08f, Red);
        s.Lathe(V(.55f, .99f, .15f), Walnut, around: 4, (.01f, 0), (.01f, .05f));
        s.Box(V(.1f, .845f, .1f), V(.2f, .005f, .14f), White, bevel: 0);
    }).With(Lights.TableLamp, V(.7f, .82f, -.25f), scale: .7f).With(Chair(Coral, frame: Steel), V(0, 0, -.85f)).Solid(width: 2.1f, height: .9f, depth: 1.1f);

    public static Prop Chalkboard(float width) => new Prop(s =>
    {
        // Heights count from the floor, so the board is put on a wall without up. The frame's face
        // is at z = .07 and the picture at .08, just in front of it.
        s.Box(V(0, 1.65f, .03f), V(width / 2 + .1f, .72f, .04f), Wood, bevel: .02f);
        s.Box(V(0, .92f, .1f), V(width / 2, .03f, .08f), Wood, bevel: .01f);
        for (var i = 0; i < 3; i++)
        {
            s.Box(V(i * .16f - .8f, .96f, .12f), V(.05f, .012f, .012f), i == 1 ? Pink : White, bevel: 0);
        }
    }).Shows(Chalk, V(0, 1.65f, .08f), width, 1.34f);

    /// <summary>
    /// The origin is the middle of the board, unlike Chalkboard, so callers must give the height at
    /// which it hangs.
    /// </summary>
    public static Prop NoticeBoard { get; } = new Prop(s =>
    {
        s.Box(V(0, 0, .02f), V(.85f, .6f, .03f), Wood, bevel: .02f);
        for (var i = 0; i < 6; i++)
        {
            // Six sheets in a 3 by 2 grid, where i / 3 is a whole-number division that picks the
            // row. Sheet 4 starts from x = 0, y = .275 before its jitter. The offsets 7 and 20
            // give height and roll other jitter numbers than x.
            var at = V((i % 3 - 1) * .5f + Jitter(i) * .06f, (i / 3 - .5f) * .55f + Jitter(i + 7) * .05f, .06f);
            // Disposed on each pass, so the sheets don't pile up their shifts. The pin is sculpted
            // inside this frame and so tilts with its sheet.
            using var sheet = s.At(at, roll: Jitter(i + 20) * 8);
            s.Box(default, V(.18f, .2f, .005f), i % 2 == 0 ? White : Pick(i + 30), bevel: 0);
            s.Ball(V(0, .17f, .01f), radius: .025f, Red);
        }
    }).Shows(Cork, V(0, 0, .055f), 1.6f, 1.1f);

    /// <summary>A backboard, rim and net, against a wall at z = 0; the rim stands 3 m up.</summary>
    public static Prop Hoop { get; } = new Prop(s =>
    {
        s.Box(V(0, 3.45f, .4f), V(.9f, .55f, .04f), White, bevel: .02f);
        s.Box(V(0, 3.3f, .45f), V(.3f, .22f, .01f), Coral, bevel: 0);
        s.Box(V(0, 3.3f, .455f), V(.25f, .17f, .012f), White, bevel: 0);
        s.Tube(Steel, Knot(0, 3.6f, 0, .05f), Knot(0, 3.6f, .38f, .05f));
        s.Ring(V(0, 3.05f, .7f), radius: .24f, thickness: .02f, Orange);
        // The net: u goes around the rim and v goes down. The radius shrinks from .24 at the rim
        // to .15 at the bottom, .42 lower, so the top edge meets the ring.
        s.ExactSurface(columns: s.Steps(12, least: 6), rows: s.Steps(3), (u, v) => V(0, 3.05f - v * .42f, .7f) + Direction(u * 360) * (.24f - v * .09f),
            (White, Cream));
    });

    /// <summary>Tiers of benches along +X, climbing toward -Z from the front at z = 0.</summary>
    public static Prop Bleachers(float length, int tiers) => Enumerable.Range(0, tiers).Aggregate(new Prop(s =>
    {
        for (var i = 0; i < tiers; i++)
        {
            // Each tier is a block that stands on the floor. With i = 3 its top is at 2 and its
            // centre at z = -2.8. The fold after the delegate repeats these formulas for the solid
            // steps, so change both or people will walk beside the visible tiers.
            var (top, z) = ((i + 1) * .5f, -i * .8f - .4f);
            s.Box(V(0, top / 2, z), V(length / 2, top / 2, .4f), (Shade(Sky, .4f), Sky), bevel: 0);
            s.Box(V(0, top + .04f, z + .15f), V(length / 2, .04f, .22f), Pick(i + 50), bevel: .02f);
        }
    }), (whole, i) => whole.Solid(length, (i + 1) * .5f, .8f, at: V(0, 0, -i * .8f - .4f), walkable: true));

    /// <summary>A folded gym mat.</summary>
    public static Prop Mat(int color) => new Prop(s =>
    {
        s.Box(V(0, .1f, 0), V(1, .1f, 1.5f), (Shade(color, .2f), color), bevel: .08f);
        // The folded half: it covers only the back half of the lower pad and lies on its top at
        // .2, which brings the mat to the .3 of its solid body.
        s.Box(V(0, .25f, -.75f), V(1, .05f, .75f), Tint(color, .2f), bevel: .05f);
    }).Solid(width: 2, height: .3f, depth: 3, walkable: true);

    public static Prop BallCart { get; } = new Prop(s =>
    {
        s.Box(V(0, .55f, 0), V(.6f, .04f, .4f), Steel, bevel: 0);
        foreach (var x in Sides)
        {
            foreach (var z in Sides)
            {
                s.Lathe(V(x * .55f, .08f, z * .35f), Steel, around: 4, (.025f, 0), (.025f, .95f));
                s.Ball(V(x * .55f, .06f, z * .35f), radius: .06f, Night);
            }
        }

        for (var i = 0; i < 7; i++)
        {
            // Four balls go in the lower layer and three in the upper, since i / 4 is a
            // whole-number division. Ball 5 is at x = -.14, y = 1.08, z = .15.
            var at = V((i % 4 - 1.5f) * .28f, .78f + i / 4 * .3f, (i % 2 - .5f) * .3f);
            s.Ball(at, radius: .16f, i % 3 == 0 ? Orange : i % 3 == 1 ? White : Coral);
        }
    }).Solid(width: 1.3f, height: 1.1f, depth: .9f);

    /// <summary>A long table between two benches.</summary>
    public static Prop CafeTable(int color) => new Prop(s =>
    {
        s.Box(V(0, .74f, 0), V(1.6f, .04f, .45f), Coat.Soft(color), bevel: .03f);
        // One loop over the two signs does double duty: side sets z for the benches and place
        // settings, but x for the end frames, which reach under both benches.
        foreach (var side in Sides)
        {
            s.Box(V(0, .44f, side * .8f), V(1.5f, .04f, .17f), Coat.Soft(Butter), bevel: .02f);
            s.Box(V(side * 1.3f, .37f, 0), V(.05f, .37f, .9f), Steel, bevel: 0);
            for (var i = 0; i < 3; i++)
            {
                // The shift by side staggers the trays, so people don't sit exactly opposite: the
                // first is at x = -.9 on one side and -1.2 on the other. The table top is at .78.
                var at = V((i - 1) * 1.05f + side * .15f, .78f, side * .22f);
                s.Box(at, V(.22f, .015f, .15f), i % 2 == 0 ? Sky : Coral, bevel: 0);
                s.Ball(at + V(-.06f, .04f, 0), radius: .06f, i == 1 ? Lime : Gold);
                s.Lathe(at + V(.12f, 0, .05f), White, around: 8, (.035f, 0), (.04f, .13f));
            }
        }
    }).Solid(width: 3.3f, height: .8f, depth: 2.1f);

    /// <summary>A hot counter with trays and a sneeze guard, whose front faces +Z.</summary>
    public static Prop ServingCounter(float length) => new Prop(s =>
    {
        s.Tube(Chrome, Knot(-length / 2, 1.05f, .45f, .03f), Knot(length / 2, 1.05f, .45f, .03f));
        // Rounds down, so that the row never gets longer than the counter: 7.5 gives 10 pans.
        var pans = (int)(length / .7f);
        int[] food = [0xFFC84C, 0x7EDB35, 0xF06A40, 0xFFF1D6, 0xC87840];
        for (var i = 0; i < pans; i++)
        {
            // Centres the row: 10 pans run from x = -3.15 to 3.15.
            var x = (i - (pans - 1) / 2f) * .7f;
            s.Box(V(x, 1.16f, -.05f), V(.3f, .04f, .25f), Chrome, bevel: .01f);
            s.Blob(V(x, 1.2f, -.05f), V(.26f, .05f, .2f), food[i % food.Length], squareness: 3);
        }

        // The pane is made of glowing material, so it is sculpted last, after the metal and the
        // food.
        using var glass = s.With(Gloss.Glowing);
        s.Box(V(0, 1.55f, .1f), V(length / 2, .015f, .3f), 0xD8F4FF, bevel: 0);
    }).With(Counter(length, Patterns.Stripes(Coral, 0xFF9C84, size: .6f), body: Coral, top: Chrome))
        .Lit(V(0, 1.8f, .6f), 0xFFE0A0, power: 1, range: 4);

    public static Prop VendingMachine(int color) => new Prop(s =>
    {
        // Centre and half depth are both .45, which puts the back against the wall. The solid body
        // is moved forward by the same .45.
        s.Box(V(0, 1.05f, .45f), V(.55f, 1.05f, .45f), Coat.Soft(color), bevel: .06f);
        s.Box(V(.38f, 1.05f, .92f), V(.1f, .3f, .02f), Night, bevel: 0);
        s.Box(V(-.12f, .25f, .92f), V(.35f, .1f, .02f), Night, bevel: 0);
        using var glow = s.With(Gloss.Glowing);
        for (var i = 0; i < 12; i++)
        {
            s.Lathe(V((i % 4 - 1.5f) * .18f - .1f, 1.05f + i / 4 * .32f, .8f), Pick(i + 60), around: 6, (.05f, 0), (.05f, .2f), (.02f, .26f));
        }

        s.Box(V(-.1f, 1.4f, .82f), V(.38f, .6f, .02f), 0xD8F4FF, bevel: 0);
    }).Lit(V(0, 1.4f, 1.3f), Tint(color, .5f), power: .9f, range: 3).Solid(width: 1.1f, height: 2.1f, depth: .9f, at: V(0, 0, .45f));

    public static Prop TrophyCase { get; } = new Prop(s =>
    {
        s.Box(V(0, .45f, .3f), V(1.2f, .45f, .3f), Wood, bevel: .03f);
        s.Box(V(0, 2.25f, .3f), V(1.22f, .08f, .32f), Wood, bevel: .03f);
        s.Box(V(0, 1.5f, .3f), V(1.15f, .02f, .26f), Chrome, bevel: 0);
        for (var i = 0; i < 6; i++)
        {
            // Three trophies on each of two levels. The heights .92 and 1.52 match the cabinet top
            // and the shelf, so moving the shelf means changing the .6 step.
            var at = V((i % 3 - 1) * .7f, .92f + i / 3 * .6f, .3f);
            s.Lathe(at, Coat.Soft(i % 2 == 0 ? Gold : Chrome), around: 12, (.1f, 0), (.05f, .08f), (.04f, .2f), (.16f, .32f), (.18f, .42f), (0, .38f));
        }

        // The glow starts only here, so the trophies and the wood keep their own material behind
        // the pane.
        using var glass = s.With(Gloss.Glowing);
        s.Box(V(0, 1.55f, .6f), V(1.18f, .62f, .005f), 0xE8F8FF, bevel: 0);
    }).Lit(V(0, 1.6f, .9f), Lights.Warm, power: .8f, range: 2.5f).Solid(width: 2.5f, height: 2.35f, depth: .65f, at: V(0, 0, .3f));

    public static Prop WaterFountain { get; } = new Prop(s =>
    {
        s.Box(V(0, .85f, .2f), V(.32f, .12f, .2f), Chrome, bevel: .05f);
        s.Lathe(V(0, .97f, .22f), Shade(Chrome, .3f), around: 12, (.2f, 0), (0, .01f));
        s.Box(V(0, .45f, .08f), V(.1f, .35f, .08f), Chrome, bevel: .02f);
        s.Box(V(.25f, .95f, .35f), V(.04f, .04f, .04f), Sky, bevel: 0);
    }).Solid(width: .7f, height: 1, depth: .45f);

    public static Prop Easel(int seed) => new Prop(s =>
    {
        // The two front legs and the back leg meet near the top over z = 0. The front pair leans
        // back by .25 over 1.7, about 8 degrees, which is the pitch given to the picture.
        s.Tube(Wood, Knot(-.4f, 0, .25f, .03f), Knot(0, 1.7f, 0, .03f));
        s.Tube(Wood, Knot(.4f, 0, .25f, .03f), Knot(0, 1.7f, 0, .03f));
        s.Tube(Wood, Knot(0, 0, -.45f, .03f), Knot(0, 1.6f, 0, .03f));
        s.Box(V(0, .8f, .2f), V(.45f, .03f, .06f), Wood, bevel: 0);
    }).Shows(Patterns.Landscape(Pick(seed), Cream, Pick(seed + 1), Pick(seed + 2)), V(0, 1.2f, .26f), width: .8f, height: .65f, pitch: 8)
        .Solid(width: 1, height: 1.7f, depth: .8f);

    /// <summary>A lab bench with a sink, a burner and bubbling flasks.</summary>
    public static Prop LabBench { get; } = new Prop(s =>
    {
        s.Box(V(0, .45f, 0), V(1.2f, .45f, .55f), Coat.Soft(0x7C6CE0), bevel: .03f);
        s.Box(V(0, .93f, 0), V(1.26f, .04f, .6f), Night, bevel: .02f);
        s.Box(V(.8f, .95f, 0), V(.25f, .02f, .2f), Shade(Chrome, .3f), bevel: 0);
        s.Tube(Chrome, Knot(.8f, .95f, -.3f, .025f), Knot(.8f, 1.35f, -.3f, .025f), Knot(.8f, 1.35f, -.1f, .025f));
        using var glow = s.With(Gloss.Glowing);
        int[] liquids = [0x7EDB35, 0xFF5FA8, 0x2E9BFF, 0xFFC22E];
        for (var i = 0; i < 4; i++)
        {
            // The flasks stand at x = -.9, -.5, -.1 and .3, short of the sink, which begins at
            // .55, and alternate between front and back. The loop count must not exceed the number
            // of liquids.
            var at = V(-.9f + i * .4f, .97f, (i % 2 - .5f) * .3f);
            s.Lathe(at, (Shade(liquids[i], .1f), Tint(liquids[i], .3f)), around: 10, (.1f, 0), (.13f, .1f), (.04f, .3f), (.04f, .42f));
            s.Ball(at + V(0, .48f, 0), radius: .04f + i % 2 * .02f, Tint(liquids[i], .6f));
        }
    }).Lit(V(-.3f, 1.3f, 0), 0x9CF0B0, power: .7f, range: 2.5f).Solid(width: 2.5f, height: 1, depth: 1.2f);

    /// <summary>Posters of the school's heroes and villains, framed for a wall.</summary>
    public static IReadOnlyList<Prop> Posters { get; } =
    [
        .. new[] { (Icons.Monster, 0x3C7CE0), (Icons.Ghost, Coral), (Icons.Boss, 0x58B888), (Icons.Girl, 0x8A4DF0) }
            .Select(poster => Fixtures.Framed(Patterns.Portrait(poster.Item1, Tint(poster.Item2, .3f), poster.Item2), width: .9f, height: 1.2f, White)),
    ];

    /// <summary>A rainbow the pupils painted, for a big wall.</summary>
    public static Prop Mural { get; } = Fixtures.Framed(Patterns.Picture(384, 192, p =>
    {
        p.Gradient(Card(0, 0, 384, 192), 0x9CE0FF, 0xF4F0DC);
        int[] bands = [0xF0364A, 0xFF8324, 0xFFC22E, 0x7EDB35, 0x2E9BFF, 0x8A4DF0];
        for (var i = 0; i < bands.Length; i++)
        {
            // Each band's radius is 14 less than the last and its stroke is 14 wide, so the bands
            // touch without gaps, from radius 150 in to 80. Picture coordinates grow downward, so
            // angles 180 to 360 form the upper half.
            p.Line(Arc(192, 190, 150 - i * 14, 180, 360), bands[i], width: 14);
        }

        p.Fill(Disc(60, 50, 26), 0xFFD84C);
        for (var i = 0; i < 9; i++)
        {
            // Blobs of varied colour, height and size overlap along the bottom and cover the ends
            // of the rainbow.
            p.Fill(Disc(30 + i * 41, 172 - i % 3 * 6, 12 + i % 2 * 5), Pick(i + 120), alpha: .9f);
        }
    }), width: 6, height: 3, White);

    /// <summary>A vaulting box of stacked padded layers.</summary>
    public static Prop VaultingBox { get; } = new Prop(s =>
    {
        for (var i = 0; i < 4; i++)
        {
            // Layers are .24 thick and .26 apart, which leaves a thin seam between them, and each
            // one is slightly smaller than the one below. The top layer ends at 1.04, where the
            // pad begins.
            s.Box(V(0, .14f + i * .26f, 0), V(.5f - i * .03f, .12f, 1 - i * .04f), Coat.Soft(i % 2 == 0 ? Wood : 0xF0BC78), bevel: .03f);
        }

        s.Box(V(0, 1.12f, 0), V(.46f, .08f, .95f), Coat.Soft(0xF4F0DC), bevel: .06f);
    }).Solid(width: 1.05f, height: 1.2f, depth: 2.05f);

    /// <summary>Climbing ropes that hang from the origin.</summary>
    public static Prop Ropes(float drop) => new(s =>
    {
        s.Box(V(0, -.1f, 0), V(1.4f, .1f, .12f), Steel, bevel: 0);
        for (var i = 0; i < 4; i++)
        {
            // Spaces the ropes evenly about the middle, from -1.275 to 1.275, inside the beam's
            // half length of 1.4.
            var x = (i - 1.5f) * .85f;
            // The middle knot is shifted by .05, so that the rope bends a little instead of
            // hanging as a straight rod.
            s.Tube((0xC89858, 0xE8C890), Knot(x, -.1f, 0, .05f), Knot(x + .05f, -drop / 2, .03f, .05f), Knot(x, -drop, .08f, .05f));
        }
    });

    /// <summary>A stand for sheet music.</summary>
    public static Prop MusicStand { get; } = new Prop(s =>
    {
        s.Lathe(default, Night, around: 3, (.3f, 0), (.02f, .08f), (.015f, 1.1f));
        // Tilts both the rest and the sheet that follow, so they stay parallel. The frame's origin
        // is the top of the stem at 1.1.
        using var desk = s.At(V(0, 1.1f, 0), pitch: -25);
        s.Box(V(0, .18f, 0), V(.3f, .2f, .01f), Night, bevel: 0);
        s.Box(V(.04f, .2f, .015f), V(.2f, .16f, .004f), White, bevel: 0);
    });

    /// <summary>A cord of pennants that sags from the origin along +Z.</summary>
    public static Prop Bunting(float length) => new(s =>
    {
        // Rounds down to whole pennants: a length of 24 gives 43, and one under .55 leaves only
        // the cord.
        var count = (int)(length / .55f);
        // Zero at both ends and deepest halfway, where a length of 24 sags by 24 * .12 * .25 =
        // .72. Allow for this and for the pennants' .42 when choosing the height.
        Vector3 Cord(float t) => V(0, -length * .12f * t * (1 - t), t * length);
        s.Tube(White, Along(steps: 12, t => Knot(Cord(t), .015f)));
        for (var i = 0; i < count; i++)
        {
            // Each pennant hangs from the cord at the middle of its share of the length. The frame
            // is disposed on every pass, so that the next one is again placed from the origin.
            using var flag = s.At(Cord((i + .5f) / count));
            s.Slab(.01f, Pick(i + 140), (-.2f, 0f), (.2f, 0f), (0f, -.42f));
        }
    });
}
