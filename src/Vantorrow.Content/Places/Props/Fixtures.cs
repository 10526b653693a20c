/*
 * Builds wall boards, frames, railings and stairs from a few measurements. A RailStyle carries
 * just a drawing delegate and a height; Railing turns it into a prop by fixing the end point and
 * adding a solid body, and Stairs hangs that railing on both sides of its flight. Railings and
 * flights start at the origin and run along +Z. What is drawn and what is solid are given
 * separately, so a change of size has to be made in both.
 */
using Vantorrow.Content.Kit;
using static Vantorrow.Content.Kit.Palette;
using static Vantorrow.Content.Kit.Sculpt;

namespace Vantorrow.Content.Places;

/// <summary>The colours of a flight of stairs.</summary>
/// <param name="Runner">The carpet down its middle, if any.</param>
/// <param name="Rail">Runs up both sides, if any.</param>
public sealed record StairStyle(int Body, int Tread, int? Runner = null, RailStyle? Rail = null);

/// <summary>A kind of railing or fence.</summary>
/// <param name="Look">Draws it from the origin to the given point, which lies along +Z and may be higher.</param>
public sealed record RailStyle(Action<Shape, Vector3> Look, float Height = 1.1f);

/// <summary>The props that any building has: signs, frames, stairs and railings.</summary>
public static class Fixtures
{
    /// <summary>
    /// A target, not the exact height: Stairs rounds to whole steps and shares the rise among them.
    /// </summary>
    private const float StepHeight = .25f;
    private const float RailThickness = .16f;

    /// <summary>Turned posts under a handrail.</summary>
    public static RailStyle Balustrade(int posts, int rail, int knobs) => new((s, end) =>
    {
        // Rounding down keeps posts at least .42 apart once the rail is .84 long. A length of 3
        // gives 7 gaps of about .43.
        var count = Math.Max(2, (int)(end.Length() / .42f));
        s.Tube(rail, Along(Math.Max(7, count / 2), t => Knot(end * t + V(0, .92f, 0), .075f)));
        // Starts at 1 and stops before count, because the two ends get the square posts below.
        for (var i = 1; i < count; i++)
        {
            var foot = end * i / count;
            if (s.ShowsTrim)
            {
                s.Lathe(foot, posts, around: 9, (.06f, -.1f), (.04f, .1f), (.095f, .28f), (.035f, .6f), (.055f, .9f));
            }
            else
            {
                s.Lathe(foot, posts, around: 3, (.09f, -.1f), (.06f, .9f));
            }
        }

        foreach (var foot in new[] { default, end })
        {
            s.Box(foot + V(0, .45f, 0), V(.11f, .6f, .11f), rail);
            s.Ball(foot + V(0, 1.17f, 0), .14f, knobs);
        }
    });

    /// <summary>Two pipes on plain uprights.</summary>
    public static RailStyle PipeRail(int color) => new((s, end) =>
    {
        // A length of 4 gives 2 bays, so uprights stand at 0, 2 and 4; a short rail still gets one
        // bay with both its ends.
        var count = Math.Max(1, (int)(end.Length() / 1.5f));
        foreach (var height in new[] { .55f, 1.05f })
        {
            s.Tube(color, Along(Math.Max(7, count * 2), t => Knot(end * t + V(0, height, 0), .05f)));
        }

        for (var i = 0; i <= count; i++)
        {
            s.Lathe(end * i / count, Shade(color, .2f), around: 8, (.09f, 0), (.045f, .1f), (.045f, 1.05f));
        }
    });

    /// <summary>A lettered board for a wall, as wide as its words need.</summary>
    public static Prop Sign(string words, float height = .6f, int board = 0x4A1C50, int letters = Gold, bool glowing = false)
    {
        // The board behind is in the letters' colour and reaches .12 of the height past the face
        // on all four sides, which makes an even border. Its front is at z = .1, so the face at
        // .11 stays clear of it.
        var width = height * Patterns.SignAspect(words);
        var face = Patterns.Sign(words, board, letters);
        return new Prop(s => s.Box(V(0, 0, .04f), V(width / 2 + height * .12f, height * .62f, .06f), letters))
            .Shows(glowing ? face.Glowing : face, V(0, 0, .11f), width, height)
            .Lit(V(0, .1f, 1.1f), glowing ? letters : White, power: .9f, range: 2 + width / 2);
    }

    /// <summary>A picture for a wall, in a frame.</summary>
    public static Prop Framed(Pattern picture, float width, float height, int frame = Gold) =>
        new Prop(s => s.Box(V(0, 0, .03f), V(width / 2 + .11f, height / 2 + .11f, .05f), frame, bevel: .04f))
            .Shows(picture, V(0, 0, .09f), width, height);

    /// <summary>
    /// Frames an opening whose foot is at y = 0. Jambs and lintel lap .03 into the opening, which
    /// hides the cut edge of the wall.
    /// </summary>
    public static Prop Casing(float width, float height, int color) => new(s =>
    {
        foreach (var side in Sides)
        {
            s.Box(V(side * (width / 2 + .1f), height / 2, .03f), V(.13f, height / 2, .08f), color, bevel: 0);
            s.Box(V(side * (width / 2 + .1f), .2f, .04f), V(.16f, .2f, .11f), Shade(color, .25f), bevel: 0);
        }

        s.Box(V(0, height + .1f, .04f), V(width / 2 + .32f, .13f, .12f), color, bevel: 0);
    });

    public static Prop Railing(RailStyle style, float length, float rise)
    {
        var end = V(0, rise, length);
        var look = new Prop(s => style.Look(s, end));
        // The four corners of the rail seen from the side. A level rail can use a plain box, but a
        // box would not follow a slope, so there the body is wrapped around these corners.
        Vector3[] side = [default, end, V(0, style.Height, 0), end + V(0, style.Height, 0)];
        return rise == 0
            ? look.Solid(RailThickness, style.Height, length, at: end / 2)
            : look.Solid(Solid.Around([.. Thickened(side, RailThickness)]));
    }

    /// <summary>Steps to look at and a ramp to walk on, climbing along +Z from the origin.</summary>
    public static Prop Stairs(float rise, float run, float width, StairStyle style)
    {
        // A rise of 3.1 gives 12 steps of about .26, and a very low rise still gets one.
        var steps = Math.Max(1, (int)MathF.Round(rise / StepHeight));
        var tread = run / steps;
        var flight = new Prop(s =>
        {
            for (var i = 0; i < steps; i++)
            {
                // The .02 keeps the last tread from lying flush with a floor at the height of the
                // rise.
                var (top, z) = ((i + 1) * rise / steps - .02f, (i + .5f) * tread);
                s.Box(V(0, top / 2 - .02f, z), V(width / 2 - .04f, top / 2 - .02f, tread / 2), (Shade(style.Body), style.Body), bevel: 0);
                s.Box(V(0, top - .06f, z - .02f), V(width / 2, .06f, tread / 2 + .02f), style.Tread, bevel: 0);
                if (style.Runner is { } runner)
                {
                    // Stands .015 above the tread and .02 in front of it, so the carpet shows on
                    // both faces.
                    s.Box(V(0, top - .12f, z - .03f), V(width * .36f, .135f, tread / 2 + .03f), (Shade(runner, .55f), runner), bevel: 0);
                }
            }
        }).Solid(Solid.Around([.. Thickened([default, V(0, 0, run), V(0, rise, run)], width)], walkable: true));

        if (style.Rail is null)
        {
            return flight;
        }

        var rail = Railing(style.Rail, run, rise);
        // Treads lie about half a step above the straight line the rail follows: .23 against .125
        // at the middle of a .25 step. Raising the rail by .1 brings its feet close to them.
        return Sides.Aggregate(flight, (whole, side) => whole.With(rail, V(side * (width / 2 - .1f), .1f, 0)));
    }

    /// <summary>
    /// Replaces the X of the flat outline with half the width on either side, so three corners
    /// become the six of a ramp.
    /// </summary>
    private static IEnumerable<Vector3> Thickened(Vector3[] outline, float width) =>
        Sides.SelectMany(side => outline.Select(corner => corner with { X = side * width / 2 }));
}
