/*
 * Builds a shoe's parts on one smooth form, so that panels, seams, laces and spots follow the same
 * surface. On turns a place along and across the form into a point, and the drawing methods all
 * find their points through it. Lift raises a part off the surface. Seams, piping and laces count
 * as trim and are left out when the shape does not show it.
 */
using Vantorrow.Content.Kit;
using static Vantorrow.Content.Kit.Palette;
using static Vantorrow.Content.Kit.Sculpt;

namespace Vantorrow.Content.Cast;

/// <summary>A shoe's form: a dome lofted from heel to toe through five sections.</summary>
public sealed class ShoeLast(Shape shape, float halfLength, params (float HalfWidth, float Base, float Top)[] sections)
{
    private readonly Vector4[] keys = [.. sections.Select(section => new Vector4(section.HalfWidth, section.Base, section.Top, 0))];

    /// <summary>Along runs from heel (0) to toe (1); across is 0 and 1 on the sole and 0.5 on the ridge.</summary>
    public Vector3 On(float along, float across, float lift = 0)
    {
        float z = along * 2 - 1;
        // Round is 1 at mid-length and 0 at both ends, where it closes the form. At along .9, z is
        // .8 and round about .51, which leaves .71 of the width and .75 of the height.
        float round = MathF.Max(0, 1 - MathF.Pow(MathF.Abs(z), 3.2f));
        var key = Spline(keys, along);
        return V(SignedPow(CosDeg(across * 180), .75f) * (key.X + lift) * MathF.Sqrt(round),
            key.Y + MathF.Pow(MathF.Abs(SinDeg(across * 180)), .75f) * (key.Z - key.Y + lift) * MathF.Pow(round, .42f),
            z * (halfLength + lift));
    }

    /// <summary>
    /// A coarser shape gets a larger lift, since its flat facets could otherwise let the surface
    /// below show through.
    /// </summary>
    public void Panel(Coat coat, float from = 0, float to = 1, float lift = 0) => shape.ExactSurface(
        shape.Steps(14, least: 4), shape.Steps(6 + 14 * (to - from), least: to - from > .9f ? 6 : 3),
        (u, v) => On(Mix(from, to, TowardsEnds(v)), u, lift / shape.Detail), coat);

    public void Sole(Coat coat, float bottom, float top, float grow)
    {
        int around = shape.Detail > .7f ? 8 : 4;
        shape.ExactSurface(around, shape.Steps(20, least: 6), (u, v) =>
        {
            var edge = On(TowardsEnds(v), 0, grow);
            // Half a step of offset puts the points at the corners: with four around they fall at
            // 45, 135, 225 and 315 degrees, and the low powers push them out to a nearly square
            // section.
            float angle = (u + .5f / around) * 360;
            return V(edge.X * SignedPow(CosDeg(angle), .2f), edge.Y + Mix(bottom, top, .5f + .5f * SignedPow(SinDeg(angle), .45f)), edge.Z);
        }, coat);
    }

    public void Seam(int color, float along, float radius)
    {
        if (shape.ShowsTrim)
        {
            shape.Tube(color, Along(12, t => Knot(On(along, t, .01f), radius)));
        }
    }

    /// <summary>A stripe down both sides, from the heel forward.</summary>
    public void Piping(int color, float length, float across, float radius)
    {
        foreach (int side in shape.ShowsTrim ? Sides : [])
        {
            shape.Tube(color, Along(8, t => Knot(On(.03f + t * length, .5f + side * across), radius)));
        }
    }

    public void Spot(int color, float along, float across)
    {
        using var flat = shape.With(Gloss.Satin, outline: false);
        // Near the toe tip the spot is shorter, so its rim stays on the form: .965 + .022 is still
        // below 1, while .048 would pass it.
        float length = along > .9f ? .022f : .048f;
        shape.Surface(columns: 12, rows: 2,
            (u, v) => On(along + SinDeg(u * 360) * (1 - v) * length, across + CosDeg(u * 360) * (1 - v) * .06f, .018f), color);
    }

    /// <summary>
    /// Count must be at least 2, as the spacing divides by count - 1: three laces from .5 to .72
    /// lie at .5, .61 and .72.
    /// </summary>
    public void Laces(int color, float from, float to, int count)
    {
        for (int i = 0; i < count && shape.ShowsTrim; i++)
        {
            float along = Mix(from, to, i / (count - 1f));
            shape.Tube(color, Knot(On(along, .35f), .036f), Knot(On(along, .5f, .06f), .042f), Knot(On(along, .65f), .036f));
            using var metal = shape.With(Gloss.Shiny, outline: false);
            foreach (int side in shape.Detail > .7f ? Sides : [])
            {
                shape.Ball(On(along, .5f + side * .16f, -.015f), radius: .062f, Gold);
            }
        }
    }

    /// <summary>Crowds the rows at heel and toe, where the form turns fastest.</summary>
    private static float TowardsEnds(float v) => .5f - .5f * CosDeg(v * 180);
}
