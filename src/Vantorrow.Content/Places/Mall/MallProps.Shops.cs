/*
 * Builds the larger shop fittings, from food stalls and supermarket shelves to arcade machines and
 * film posters, along with the flat pictures that some of them show. Props are sculpted in
 * callbacks and finished by chained calls; pictures are painted in pixel coordinates with y
 * running downwards. Repeated goods take their colour and place from a number made of a seed and
 * loop counters, so the same arguments give the same arrangement. FoodStall joins Menu and
 * DishPile through one dish number, and Goods calls GoodsPicture for the kinds 0 to 5.
 */
using Vantorrow.Content.Interface;
using Vantorrow.Content.Kit;
using static Vantorrow.Content.Interface.Paths;
using static Vantorrow.Content.Kit.Palette;
using static Vantorrow.Content.Kit.Sculpt;
using static Vantorrow.Content.Places.Furniture;
using static Vantorrow.Content.Places.Lights;
using static Vantorrow.Content.Places.MallStyles;

namespace Vantorrow.Content.Places;

public static partial class MallProps
{
    /// <summary>What a window shows: toys, clothes, screens, sweets, balls or books, on the shop's own colour.</summary>
    public static IReadOnlyList<Pattern> Goods { get; } = [.. Enumerable.Range(0, 6).Select(GoodsPicture)];

    /// <summary>
    /// A round table with its chairs and a small meal. The colour is passed to both the cup and the
    /// chairs, so the set matches. The four chairs start at 45 degrees and so stand on the
    /// diagonals.
    /// </summary>
    public static Prop FoodTable(int color) => new Prop(s =>
    {
        s.Lathe(default, Chrome, around: 14, (.35f, 0), (.3f, .04f), (.05f, .08f), (.05f, .72f));
        s.Lathe(V(0, .72f, 0), (Fascia, White), around: 24, (.62f, 0), (.62f, .05f), (0, .05f));
        // Heights build on each other: the top ends at .72 + .05 = .77, where the cup starts, and
        // the cup's .18 brings it to .95, where the straw starts. Changing the table's height
        // means changing all of them.
        s.Lathe(V(.15f, .77f, .1f), Coat.Soft(color), around: 10, (.07f, 0), (.09f, .18f), (0, .18f));
        s.Lathe(V(.18f, .95f, .1f), White, around: 3, (.012f, 0), (.012f, .14f));
        s.Box(V(-.18f, .8f, -.12f), V(.14f, .03f, .1f), Red, bevel: .01f);
    }).Ringed(Chair(color, frame: Chrome), count: 4, radius: .85f, startYaw: 45).Round(radius: .9f, height: .8f);

    /// <summary>A counter under a menu of pictures and a lit sign, against a wall.</summary>
    public static Prop FoodStall(string name, int color, int dish) => new Prop(s =>
    {
        // Ends at z .42, so the sign's picture at .43 lies just in front of it. The sign grows
        // with the name at a height of .7; an aspect above about 7.1 would make it wider than this
        // board's 5.
        s.Box(V(0, 3.3f, .2f), V(2.5f, .48f, .22f), color, bevel: .05f);
        s.Box(V(0, 1.8f, .03f), V(2.4f, 1.8f, .05f), Shade(color, .45f), bevel: 0);
        // Its face is at z .10 and the menu hangs at .11. Flush surfaces would flicker against
        // each other.
        s.Box(V(0, 2.3f, .06f), V(2.2f, .55f, .04f), Ink, bevel: .02f);
        Awning(s, width: 5, color, at: 2.95f);
    }).With(Counter(length: 4.4f, Patterns.Stripes(color, Tint(color, .35f), size: .8f), body: color, top: Fascia), V(0, 0, 1.15f))
        .Shows(Patterns.Sign(name, Shade(color, .4f), Cream).Glowing, V(0, 3.3f, .43f), width: .7f * Patterns.SignAspect(name), height: .7f)
        .Shows(Menu(dish, color).Glowing, V(0, 2.3f, .11f), width: 4.2f, height: .95f)
        .With(DishPile(dish), V(-1.2f, 1.2f, 1.2f)).With(DishPile(dish), V(1.3f, 1.2f, 1))
        .Lit(V(0, 2.2f, 1.6f), Warm, power: 1.3f, range: 5);

    /// <summary>
    /// A shop dummy on a chrome stand, wearing one colour in two tones: the top takes the colour
    /// itself and the skirt a lighter tint.
    /// </summary>
    public static Prop Mannequin(int clothes) => new Prop(s =>
    {
        s.Lathe(default, Chrome, around: 12, (.25f, 0), (.2f, .03f), (.03f, .06f), (.03f, .75f));
        s.Blob(V(0, 1.02f, 0), V(.2f, .3f, .13f), Coat.Soft(clothes));
        // Starts at .72, just below the stand's tip at .75, which hides where the pole ends.
        s.Lathe(V(0, .72f, 0), Coat.Soft(Tint(clothes, .25f)), around: 14, (.32f, 0), (.2f, .2f), (.12f, .32f));
        s.Lathe(V(0, 1.3f, 0), White, around: 8, (.05f, 0), (.05f, .1f));
        s.Ball(V(0, 1.52f, 0), radius: .13f, White);
        foreach (var side in Sides)
        {
            // A knot is a point followed by a thickness, so the arm narrows from .05 at the
            // shoulder to .035 at the hand.
            s.Tube(White, Knot(side * .22f, 1.22f, 0, .05f), Knot(side * .3f, .95f, .05f, .04f), Knot(side * .26f, .75f, .1f, .035f));
        }
    }).Round(radius: .3f, height: 1.7f);

    /// <summary>
    /// A rail with eight garments. Their colours are eight numbers in a row from the seed, so racks
    /// whose seeds are less than eight apart share some of them.
    /// </summary>
    public static Prop ClothesRack(int seed) => new Prop(s =>
    {
        foreach (var side in Sides)
        {
            s.Lathe(V(side * .8f, 0, 0), Chrome, around: 8, (.22f, 0), (.03f, .04f), (.025f, 1.45f));
        }

        s.Rod(V(-.85f, 1.45f, 0), V(.85f, 1.45f, 0), radius: .025f, Chrome);
        for (var i = 0; i < 8; i++)
        {
            // Spaced .2 apart from -.7 to .7, which keeps the garments between the posts at .8.
            var x = i * .2f - .7f;
            s.Tube(Chrome, Knot(x, 1.45f, 0, .01f), Knot(x, 1.38f, 0, .01f));
            // The top edge is at 1.37, just under the hook's end at 1.38.
            s.Box(V(x, 1.05f, 0), V(.04f, .32f, .24f), Coat.Soft(Pick(seed + i)), bevel: .03f);
        }
    }).Solid(width: 1.9f, height: 1.5f, depth: .6f);

    /// <summary>A double shelf of the supermarket, laden on both faces.</summary>
    public static Prop Gondola(float length, int seed) => new Prop(s =>
    {
        s.Box(V(0, .9f, 0), V(length / 2, .9f, .08f), Chrome, bevel: 0);
        s.Box(V(0, 1.88f, 0), V(length / 2 + .05f, .08f, .55f), (0x2C9CD8, 0x58C0F0), bevel: .03f);
        foreach (var side in Sides)
        {
            for (var board = 0; board < 4; board++)
            {
                // Boards sit at .1, .55, 1 and 1.45, below the cap that starts at 1.8.
                var y = .1f + board * .45f;
                s.Box(V(0, y, side * .32f), V(length / 2, .025f, .26f), White, bevel: 0);
                // Rounding down makes the real spacing at least .34, so goods .28 wide do not
                // touch. A length of 2 gives 5 goods, .4 apart, from -.8 to .8. A length under .34
                // gives none, and the division by count below is then not reached.
                var count = (int)(length / .34f);
                for (var i = 0; i < count; i++)
                {
                    // One number per place decides whether it is filled, and with what. The
                    // factors 31 and 7 shift the pattern between boards and neighbours, and side
                    // makes the two faces differ.
                    var (item, x) = (seed + board * 31 + i * 7 + side, (i + .5f) * length / count - length / 2);
                    // Leaves a place empty where the value is low, so the shelf looks shopped
                    // from.
                    if (Jitter(item) > -.8f)
                    {
                        // Half the height of the goods. Item 43 has remainder 1, so .17, and being
                        // odd it becomes a tin .34 tall.
                        var tall = .13f + (item % 3) * .04f;
                        // Since 7 is odd, the parity flips with each step along a board, so boxes
                        // and tins alternate.
                        if (item % 2 == 0)
                        {
                            s.Box(V(x, y + .03f + tall, side * .3f), V(.14f, tall, .12f), Coat.Soft(Pick(item + board)), bevel: .02f);
                        }
                        else
                        {
                            s.Lathe(V(x, y + .03f, side * .3f), Coat.Soft(Pick(item + board)), around: 8, (.1f, 0), (.11f, tall * 1.6f), (.05f, tall * 2));
                        }
                    }
                }
            }
        }
    }).Solid(length + .1f, height: 2, depth: 1.15f);

    /// <summary>
    /// A till desk with a dark belt and a lamp on a pole. The crate rests on the belt, whose top is
    /// at .96.
    /// </summary>
    public static Prop Checkout { get; } = new Prop(s =>
    {
        s.Box(V(0, .45f, 0), V(1.1f, .45f, .35f), (0x2C9CD8, 0x58C0F0), bevel: .04f);
        s.Box(V(-.2f, .93f, 0), V(.8f, .03f, .3f), Ink, bevel: .01f);
        s.Box(V(.8f, 1.1f, 0), V(.22f, .15f, .2f), Night, bevel: .03f);
        s.Lathe(V(1, 0, -.2f), Chrome, around: 8, (.04f, .9f), (.04f, 2.2f));
        // From here on shapes glow: the till's screen and the lamp on the pole. The pole is drawn
        // earlier to stay plain chrome.
        using var glow = s.With(Gloss.Glowing);
        s.Box(V(.8f, 1.3f, .05f), V(.16f, .1f, .04f), 0x70F0C8, bevel: 0);
        s.Lathe(V(1, 2.2f, -.2f), (Red, Tint(Red)), around: 10, (.1f, 0), (.12f, .2f), (0, .22f));
    }).With(Crate(0xF0C060, size: .45f), V(-.7f, .95f, 0)).Solid(width: 2.3f, height: 1.2f, depth: .8f);

    /// <summary>
    /// A shopping trolley that points along +Z, with its handle at the back.
    /// </summary>
    public static Prop Trolley { get; } = new Prop(s =>
    {
        s.Box(V(0, .78f, 0), V(.3f, .25f, .45f), Chrome, bevel: .02f);
        s.Box(V(0, .82f, .02f), V(.27f, .2f, .42f), Shade(Chrome, .3f), bevel: 0);
        s.Rod(V(-.3f, 1.1f, -.55f), V(.3f, 1.1f, -.55f), radius: .035f, Red);
        foreach (var side in Sides)
        {
            // Joins the basket to the end of the handle bar at (.3, 1.1, -.55), so moving the bar
            // means moving this knot as well.
            s.Tube(Chrome, Knot(side * .28f, .5f, -.45f, .02f), Knot(side * .3f, 1.1f, -.55f, .02f));
            s.Rod(V(side * .25f, .5f, .4f), V(side * .25f, .1f, .4f), radius: .02f, Chrome);
            s.Rod(V(side * .25f, .5f, -.4f), V(side * .25f, .1f, -.4f), radius: .02f, Chrome);
            // The height equals the radius, so the wheels just touch the floor.
            s.Ball(V(side * .25f, .07f, .4f), radius: .07f, Night);
            s.Ball(V(side * .25f, .07f, -.4f), radius: .07f, Night);
        }

        s.Box(V(.05f, 1.05f, .1f), V(.16f, .12f, .12f), Orange, bevel: .03f);
    }).Solid(width: .7f, height: 1.1f, depth: 1.2f);

    /// <summary>
    /// An arcade cabinet in three levels: a base up to .9, an open case between four posts, and a
    /// hood from 2 upwards.
    /// </summary>
    public static Prop ClawMachine(int color) => new Prop(s =>
    {
        s.Box(V(0, .45f, 0), V(.55f, .45f, .55f), Coat.Soft(color), bevel: .05f);
        s.Box(V(0, 2.2f, 0), V(.58f, .2f, .58f), Coat.Soft(color), bevel: .05f);
        // The nested loops pair both signs of x with both signs of z, which gives the four
        // corners.
        foreach (var x in Sides)
        {
            foreach (var z in Sides)
            {
                s.Box(V(x * .52f, 1.4f, z * .52f), V(.04f, .6f, .04f), Gold, bevel: 0);
            }
        }

        for (var i = 0; i < 9; i++)
        {
            // A three by three heap, with centres about .08 above the base so that the balls look
            // half buried. The jitter varies their heights a little.
            s.Ball(V(i % 3 * .3f - .3f, .98f + Jitter(i) * .05f, i / 3 * .3f - .3f), radius: .16f, Coat.Soft(Pick(i + 80)));
        }

        s.Lathe(V(.1f, 1.55f, 0), Chrome, around: 6, (.02f, .2f), (.02f, .45f));
        s.Lathe(V(.1f, 1.45f, 0), Chrome, around: 6, (0, 0), (.12f, .08f), (.05f, .14f));
        s.Ball(V(.25f, .95f, .58f), radius: .06f, Red);
        using var glow = s.With(Gloss.Glowing);
        // Sits on the front of the hood, which ends at z .58, and stands slightly proud of it.
        s.Box(V(0, 2.2f, .59f), V(.45f, .12f, .01f), Tint(color, .6f), bevel: 0);
    }).Shows(Patterns.Glass, V(0, 1.4f, .56f), width: 1.05f, height: 1.1f).Lit(V(0, 1.9f, 0), Tint(color, .4f), power: .8f, range: 2.5f)
        .Solid(width: 1.2f, height: 2.45f, depth: 1.2f);

    /// <summary>A padded pen full of coloured balls; big enough to be a landmark, low enough to see over.</summary>
    public static Prop BallPit(float width, float depth) => new Prop(s =>
    {
        foreach (var side in Sides)
        {
            // The side walls run .2 past the depth at both ends and the end walls stop .2 short,
            // so they meet at the corners without overlapping. For a width of 4 the side wall
            // starts at x 1.8, where the end wall stops. The solid size adds .4 to match the outer
            // faces.
            s.Box(V(side * width / 2, .45f, 0), V(.2f, .45f, depth / 2 + .2f), Coat.Soft(side < 0 ? Lime : Orange), bevel: .12f);
            s.Box(V(0, .45f, side * depth / 2), V(width / 2 - .2f, .45f, .2f), Coat.Soft(side < 0 ? Pink : Blue), bevel: .12f);
        }

        // Without trim the pit has a quarter of the balls, at nearly twice the radius, so it still
        // looks full for less geometry. A pit of 4 by 3 gets 48 balls of .16 or 12 of .3.
        var count = s.ShowsTrim ? (int)(width * depth * 4) : (int)(width * depth);
        for (var i = 0; i < count; i++)
        {
            // Each ball uses three numbers of its own, i * 3 to i * 3 + 2, so its x, height and z
            // do not move together. The margin of .4 holds the centres back from the walls, whose
            // inner faces are .2 in.
            var at = V(Jitter(i * 3) * (width / 2 - .4f), .78f + Jitter(i * 3 + 1) * .08f, Jitter(i * 3 + 2) * (depth / 2 - .4f));
            s.Ball(at, radius: s.ShowsTrim ? .16f : .3f, Pick(i + 7));
        }
    }).Solid(width + .4f, height: .9f, depth + .4f);

    /// <summary>A coin-in car for small children.</summary>
    public static Prop KiddieRide(int color) => new Prop(s =>
    {
        s.Box(V(0, .2f, 0), V(.55f, .2f, .85f), Steel, bevel: .05f);
        // The higher squareness gives the body and the cabin below a boxier shape than a plain
        // ellipsoid.
        s.Blob(V(0, .72f, 0), V(.5f, .34f, .8f), Coat.Soft(color), squareness: 3);
        s.Blob(V(0, 1, -.15f), V(.4f, .2f, .35f), Coat.Soft(Tint(color, .3f)), squareness: 3);
        s.Rod(V(0, .95f, .35f), V(0, 1.15f, .25f), radius: .03f, Ink);
        s.Ring(V(0, 1.17f, .24f), radius: .14f, thickness: .025f, Ink);
        foreach (var side in Sides)
        {
            // The lamps mark the front, which faces +Z.
            s.Ball(V(side * .3f, .95f, .78f), radius: .1f, Gold);
        }
    }).Solid(width: 1.1f, height: 1.2f, depth: 1.7f);

    /// <summary>A glass jar of gumballs on a red stand.</summary>
    public static Prop Gumballs { get; } = new Prop(s =>
    {
        s.Lathe(default, Coat.Soft(Red), around: 14, (.28f, 0), (.08f, .1f), (.07f, .8f), (.2f, .85f), (.2f, 1));
        s.Box(V(0, .92f, .19f), V(.07f, .06f, .03f), Chrome, bevel: 0);
        for (var i = 0; i < 18; i++)
        {
            // The balls form the globe by lying on a sphere of radius .2. The upward angle runs
            // through -70 to 69 and so keeps clear of the poles: the lowest ball ends just above
            // the stand at 1 and the highest just below the lid at 1.6. Ball 8 has 152 % 140 - 70
            // = -58.
            s.Ball(V(0, 1.3f, 0) + Direction(i * 137.5f, up: i * 19 % 140 - 70) * .2f, radius: .08f, Pick(i + 3));
        }

        s.Lathe(V(0, 1.6f, 0), Coat.Soft(Red), around: 14, (.12f, 0), (.1f, .08f), (0, .1f));
    }).Round(radius: .3f, height: 1.7f);

    /// <summary>A big teddy bear, sitting.</summary>
    public static Prop Teddy(int fur) => new Prop(s =>
    {
        // Body, head, muzzle and nose lie on the middle line and are drawn once; what comes in
        // pairs is mirrored in the loop below. The bear faces +Z.
        s.Blob(V(0, .45f, 0), V(.42f, .45f, .36f), Coat.Soft(fur));
        s.Ball(V(0, 1.08f, .04f), radius: .3f, Coat.Soft(fur));
        s.Blob(V(0, 1.02f, .3f), V(.13f, .1f, .08f), Tint(fur, .5f));
        s.Ball(V(0, 1.06f, .37f), radius: .04f, Ink);
        foreach (var side in Sides)
        {
            s.Ball(V(side * .22f, 1.33f, 0), radius: .11f, Coat.Soft(fur));
            s.Ball(V(side * .11f, 1.16f, .27f), radius: .035f, Ink);
            s.Blob(V(side * .22f, .16f, .3f), V(.14f, .14f, .2f), Coat.Soft(fur));
            s.Blob(V(side * .4f, .55f, .12f), V(.12f, .25f, .12f), Coat.Soft(fur));
        }

        // Placed at the height where head and body meet, so it covers the joint at the throat.
        s.Blob(V(0, .72f, .3f), V(.18f, .05f, .06f), Red);
    }).Round(radius: .48f, height: 1.45f);

    /// <summary>A shelf against a wall for toys, shoes or tins, filled by its number.</summary>
    public static Prop WallShelf(int kind) => new Prop(s =>
    {
        s.Box(V(0, 1.25f, .04f), V(1.2f, 1.25f, .04f), Fascia, bevel: 0);
        for (var board = 0; board < 4; board++)
        {
            var y = .3f + board * .6f;
            s.Box(V(0, y, .25f), V(1.15f, .03f, .22f), White, bevel: 0);
            for (var i = 0; i < 5; i++)
            {
                // Each place on a shelf gets a colour number of its own. A kind uses 20 numbers
                // and kinds start 50 apart, so they do not run into each other: kind 1, board 2,
                // place 3 is 63.
                var (seed, x) = (kind * 50 + board * 5 + i, i * .44f - .88f);
                // Moves the origin to the top of the board, so the shapes below need only their
                // own half height to stand on it. It is released after each item; otherwise the
                // shifts would add up.
                using var place = s.At(V(x, y + .03f, .25f));
                switch (kind)
                {
                    case 0:
                        s.Ball(V(0, .16f, 0), radius: .16f, Coat.Soft(Pick(seed)));
                        break;
                    case 1:
                        s.Blob(V(0, .07f, 0), V(.12f, .07f, .17f), Coat.Soft(Pick(seed)), squareness: 3);
                        break;
                    // Kinds other than 0 and 1 end up here as boxes, so an unknown number still
                    // fills the shelf.
                    default:
                        s.Box(V(0, .18f, 0), V(.17f, .18f, .12f), Coat.Soft(Pick(seed)), bevel: .02f);
                        break;
                }
            }
        }
    }).Solid(width: 2.4f, height: 2.5f, depth: .5f, at: V(0, 0, .24f));

    /// <summary>A wall of screens, all showing the same bright picture.</summary>
    public static Prop ScreenWall { get; } = Enumerable.Range(0, 6).Aggregate(new Prop(s =>
    {
        s.Box(V(0, 1.9f, .03f), V(2.1f, 1.1f, .03f), Night, bevel: 0);
        // Frames for three columns by two rows. The Shows call below repeats the same formula to
        // hang a picture on each, so both must change together; screen 4 is at x 0, y 2.4.
        // Aggregate passes the prop along and adds one picture per step, a monster on even screens
        // and a ghost on odd ones.
        for (var i = 0; i < 6; i++)
        {
            s.Box(V(i % 3 * 1.35f - 1.35f, 1.4f + i / 3 * 1, .08f), V(.64f, .44f, .04f), Ink, bevel: .02f);
        }
    }), (wall, i) => wall.Shows(Patterns.Portrait(i % 2 == 0 ? Icons.Monster : Icons.Ghost, Blue, Teal).Glowing,
        V(i % 3 * 1.35f - 1.35f, 1.4f + i / 3 * 1, .13f), width: 1.18f, height: .8f)).Lit(V(0, 1.8f, 1), 0x80E0FF, power: 1.2f, range: 4.5f);

    /// <summary>A counter with a popcorn machine and a till.</summary>
    public static Prop Concession { get; } = new Prop(s =>
    {
        s.Box(V(-1.3f, 1.6f, .3f), V(.42f, .45f, .32f), Red, bevel: .04f);
        s.Box(V(-1.3f, 2.1f, .3f), V(.45f, .06f, .35f), Gold, bevel: .02f);
        for (var i = 0; i < 12; i++)
        {
            // The offsets 0, 30 and 60 give the three axes separate number ranges, as there are
            // only 12 balls.
            s.Ball(V(-1.3f + Jitter(i) * .3f, 1.3f + Jitter(i + 30) * .2f + .2f, .3f + Jitter(i + 60) * .2f), radius: .09f, Cream);
        }

        for (var i = 0; i < 3; i++)
        {
            s.Lathe(V(.5f + i * .4f, 1.2f, .4f), (Red, White), around: 10, (.1f, 0), (.14f, .3f), (0, .3f));
            // Centred just above the tub's rim at 1.5, so that it bulges out of the top.
            s.Ball(V(.5f + i * .4f, 1.52f, .4f), radius: .13f, Cream);
        }
    }).With(Counter(length: 4, Patterns.Stripes(Red, White, size: .7f), body: Red, top: Gold), V(0, 0, .5f))
        .Shows(Patterns.Glass, V(-1.3f, 1.6f, .63f), width: .8f, height: .85f)
        .Lit(V(0, 2.4f, 1.4f), Warm, power: 1.2f, range: 4.5f);

    /// <summary>A lit film poster for a wall, one of four.</summary>
    public static Prop Poster(int kind) => Fixtures.Framed(Patterns.Picture(128, 192, p =>
    {
        int[] skies = [0x3A1C80, 0xD0406A, 0x1C6C8C, 0xE08020];
        // Kinds 0 to 3 differ in their sky, and higher ones repeat from the first. A negative kind
        // would index outside the array and throw.
        p.Gradient(Card(0, 0, 128, 192), skies[kind % 4], Shade(skies[kind % 4], .5f));
        p.Fill(Disc(64, 60, 36), Gold, alpha: .5f);
        // The figure and the caption below test the same parity, which keeps the title with its
        // picture.
        p.Draw(kind % 2 == 0 ? Icons.Monster : Icons.Titan, 64, 82, size: 96);
        p.Text(kind % 2 == 0 ? "GRIN" : "TITAN", 64, 166, size: 24, Cream, outlined: false, flat: true);
    }).Glowing, width: 1.3f, height: 1.95f, Gold);

    /// <summary>Brass posts with a velvet rope between them, along +Z.</summary>
    public static Prop Ropes(float length) => new Prop(s =>
    {
        // Posts are at least 1.4 apart once the length allows it: a length of 3 gives 3 posts, 1.5
        // apart. The minimum of two also keeps posts - 1 from being zero in the divisions below.
        var posts = Math.Max(2, (int)(length / 1.4f) + 1);
        for (var i = 0; i < posts; i++)
        {
            var z = i * length / (posts - 1);
            s.Lathe(V(0, 0, z), Brass, around: 10, (.2f, 0), (.05f, .05f), (.04f, .95f), (.07f, 1), (0, 1.05f));
            // The first post has no neighbour behind it, so ropes begin with the second.
            if (i > 0)
            {
                var from = z - length / (posts - 1);
                // Half a sine wave makes the sag: the rope hangs at .9 by the posts and at .7
                // halfway.
                s.Tube(0xC02040, Along(6, t => Knot(0, .9f - .2f * SinDeg(t * 180), Mix(from, z, t), .03f)));
            }
        }
    }).Solid(width: .3f, height: 1, depth: length, at: V(0, 0, length / 2));

    /// <summary>
    /// Three plates of one dish for a stall's counter. The origin is the surface they stand on, so
    /// the caller supplies the counter's height.
    /// </summary>
    private static Prop DishPile(int dish) => new(s =>
    {
        int[] food = [Orange, 0xC87838, Gold];
        for (var i = 0; i < 3; i++)
        {
            s.Lathe(V(i * .3f - .3f, 0, 0), White, around: 14, (.14f, 0), (.17f, .05f), (0, .05f));
            // Numbers above 2 wrap round here, while Menu draws noodles for them. The food and the
            // menu therefore agree only for dishes 0 to 2.
            s.Blob(V(i * .3f - .3f, .1f, 0), V(.12f, .07f, .12f), food[dish % food.Length]);
        }
    });

    /// <summary>Four pictures of the dish with their prices: a slice of pizza, a burger or a bowl of noodles.</summary>
    private static Pattern Menu(int dish, int color) => Patterns.Picture(320, 72, p =>
    {
        p.Clear(Ink);
        for (var i = 0; i < 4; i++)
        {
            // Cards 70 wide at a step of 78 leave 8 between them and 8 at both edges of the 320:
            // the first spans 8 to 78, the last 242 to 312. It is an int, so the path strings
            // below contain no decimal separator that could depend on the culture.
            var x = 43 + i * 78;
            p.Fill(Card(x - 35, 8, 70, 56, radius: 6), Shade(color, .3f));
            switch (dish)
            {
                case 0:
                    p.Fill($"M{x - 20} 16L{x + 20} 16L{x} 48Z", Gold);
                    p.Fill($"M{x - 22} 13h44v6h-44Z", 0xC87838);
                    // Adding the discs joins them into one path, so they are filled in a single
                    // call.
                    p.Fill(Disc(x - 6, 24, 4) + Disc(x + 7, 22, 4) + Disc(x, 34, 3), Red);
                    break;
                case 1:
                    // Painted from the top bun down, and within a picture later fills cover
                    // earlier ones.
                    p.Fill(Oval(x, 24, 20, 10), 0xE8A048);
                    p.Fill(Card(x - 21, 30, 42, 5, radius: 2), Lime);
                    p.Fill(Card(x - 20, 35, 40, 6, radius: 3), 0x7A3B2A);
                    p.Fill(Card(x - 19, 41, 38, 6, radius: 3), 0xE8A048);
                    break;
                default:
                    p.Fill($"M{x - 22} 28h44q0 20 -22 20t-22 -20Z", Red);
                    p.Line($"M{x - 14} 28q6 -12 10 0t10 0M{x + 10} 10l8 16M{x + 16} 10l4 16", Gold, width: 3);
                    break;
            }

            // The prices are simply 3 to 6 from left to right, whatever the dish.
            p.Text($"{3 + i}", x, 58, size: 14, Gold, outlined: false, flat: true);
        }
    });

    /// <summary>
    /// Paints one shop window: three goods in a row on a shelf, before a ground in the shop's
    /// colour.
    /// </summary>
    private static Pattern GoodsPicture(int kind) => Patterns.Picture(160, 128, p =>
    {
        // One colour per kind, indexed directly, so a kind outside 0 to 5 throws. A new kind needs
        // a colour here, a case below and a longer range in Goods.
        int[] grounds = [0xFF78B0, 0xB080F0, 0x38C8B8, 0xFF90C0, 0x4C9CF0, 0xF0A040];
        var ground = grounds[kind];
        p.Gradient(Card(0, 0, 160, 128), Tint(ground, .4f), ground);
        // The shelf starts at y 108, and the goods below are placed to end at or just above it.
        p.Fill(Card(0, 108, 160, 20), Shade(ground, .4f));
        for (var i = 0; i < 3; i++)
        {
            var x = 30 + i * 50;
            // Steps of 7 keep the three numbers of one kind apart from those of the next.
            var color = Pick(kind * 7 + i);
            switch (kind)
            {
                case 0:
                    p.Fill(Disc(x, 86, 20), color);
                    p.Fill(Disc(x - 12, 62, 8) + Disc(x + 12, 62, 8) + Disc(x, 72, 14), Tint(color, .3f));
                    break;
                case 1:
                    p.Fill($"M{x - 8} 30h16l14 76h-44Z", color);
                    p.Fill(Disc(x, 22, 8), Cream);
                    break;
                case 2:
                    p.Fill(Card(x - 20, 50, 40, 30, radius: 4), Ink);
                    p.Fill(Card(x - 17, 53, 34, 24, radius: 2), Tint(color, .5f));
                    p.Fill(Card(x - 3, 80, 6, 26), Ink);
                    break;
                case 3:
                    p.Fill(Card(x - 2, 60, 4, 48), White);
                    p.Fill(Disc(x, 50, 18), color);
                    // The radius starts at 4 and grows by .5 per step, which turns the circle into
                    // a spiral on the sweet.
                    p.Line(Polar(x, 50, 24, k => 4 + k * .5f), White, width: 3, alpha: .7f);
                    break;
                case 4:
                    // Only the middle ball is orange; the cross of lines is the same on all three.
                    p.Fill(Disc(x, 88, 18), i == 1 ? Orange : White);
                    p.Line($"M{x - 18} 88h36M{x} 70v36", Ink, width: 2);
                    break;
                // Takes the last kind, 5: two upright books of different heights on one base line,
                // with a third lying across the top.
                default:
                    p.Fill(Card(x - 16, 50, 14, 58, radius: 2) + Card(x + 2, 56, 12, 52, radius: 2), color);
                    p.Fill(Card(x - 16, 40, 32, 10, radius: 2), Tint(color, .4f));
                    break;
            }
        }
    });
}
