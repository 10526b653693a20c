/*
 * Builds the solids that recipes are made of. Each method first gives up if IsLost says its size
 * is not worth drawing, except Rod, which leaves that to Lathe, and Leaf, which has no such test.
 * It then picks its grid from the size and the level of detail, and hands a function from grid
 * position to point to ExactSurface, Surface or Grid. Where a solid has listed rings or corners,
 * the grid counts must match the list, because the function rounds u or v back to an index.
 */
using static System.MathF;
using static Vantorrow.Content.Kit.Sculpt;

namespace Vantorrow.Content.Kit;

public sealed partial class Shape
{
    private static readonly Vector3[] BoxFaces =
        [Vector3.UnitX, -Vector3.UnitX, Vector3.UnitY, -Vector3.UnitY, Vector3.UnitZ, -Vector3.UnitZ];

    public void Ball(Vector3 at, float radius, Coat coat) => Blob(at, new(radius), coat);

    /// <summary>An egg at squareness 2, a cushion at 4. A gradient runs from bottom to top.</summary>
    public void Blob(Vector3 at, Vector3 radii, Coat coat, float squareness = 2)
    {
        if (IsLost(radii))
        {
            return;
        }

        // More steps for larger blobs, by square root: a size of .25 asks for 5 + 24 * .5 = 17
        // around, and from about .39 on the cap of 20 holds.
        float size = Max(radii.X, Max(radii.Y, radii.Z)) * FrameScale;
        int around = Steps(Min(20, 5 + 24 * Sqrt(size)), least: ShowsTrim ? 6 : 5);
        int rows = Math.Max(3, around * 5 / 8);
        // With 16 or 8 steps around, lines come every 22.5 or 45 degrees and so meet the
        // diagonals; 12 steps of 30 degrees would miss them and cut the corners off.
        if (squareness > 2 && ShowsTrim)
        {
            // A cushion's corners must fall on grid lines.
            around = around > 11 ? 16 : 8;
            rows = around / 2;
        }

        ExactSurface(around, rows, (u, v) =>
        {
            var direction = Direction(u * 360, v * 180 - 90);
            var reach = Vector3.Abs(direction);
            // Dividing by this norm moves the direction onto the rounded cube. At squareness 2 it
            // is 1 and changes nothing; at 4 a full diagonal reaches .76 along each axis instead
            // of .58.
            float norm = Pow(Pow(reach.X, squareness) + Pow(reach.Y, squareness) + Pow(reach.Z, squareness), 1 / squareness);
            return at + radii * direction / norm;
        }, coat);
    }

    /// <summary>A bevelled box, given by its centre and half its size. A gradient runs from bottom to top.</summary>
    public void Box(Vector3 at, Vector3 half, Coat coat, float bevel = .03f)
    {
        if (IsLost(half))
        {
            return;
        }

        // A bevel costs nine times the triangles, so it is the first thing to go.
        bevel = Min(bevel, Min(half.X, Min(half.Y, half.Z)) * .9f);
        // Without a bevel the core below is the whole box, and Cuts adds no extra lines at the
        // ends.
        bevel = IsLost(bevel, bevel) ? 0 : bevel;
        var core = half - new Vector3(bevel);
        // Grid lines along one axis: even cells across the core, plus one line at each end for the
        // bevel. A core reach of 1 in two cells with a bevel of .03 gives -1.03, -1, 0, 1, 1.03.
        // Abs is needed because some axes point the negative way.
        float[] Cuts(Vector3 axis)
        {
            float reach = Abs(Vector3.Dot(core, axis));
            int cells = Math.Max(1, (int)Ceiling(2 * reach * Detail / BoxCell));
            var inner = Enumerable.Range(0, cells + 1).Select(i => reach * (2f * i / cells - 1));
            return bevel > 0 ? [-reach - bevel, .. inner, reach + bevel] : [.. inner];
        }

        foreach (var face in BoxFaces)
        {
            // The cross product with UnitY vanishes for the top and bottom, so they take UnitX.
            // Across, up and face form the same right-handed set on all six sides, which keeps
            // their winding alike.
            var across = face.Y != 0 ? Vector3.UnitX : Vector3.Cross(Vector3.UnitY, face);
            var up = Vector3.Cross(face, across);
            var (columns, rows) = (Cuts(across), Cuts(up));
            Grid(columns.Length - 1, rows.Length - 1, (i, j) =>
            {
                var point = face * half + across * columns[i] + up * rows[j];
                // The nearest core point to a point on the sharp box. Going out from it by the
                // bevel rounds edges and corners, and faces that share an edge compute the same
                // points there, so no gap opens.
                var inside = Vector3.Clamp(point, -core, core);
                // With no bevel the difference is zero and Unit would answer UnitY for every side.
                var normal = bevel > 0 ? Unit(point - inside) : face;
                return (at + inside + normal * bevel, normal, coat.At(.5f, point.Y / half.Y * .5f + .5f));
            });
        }
    }

    /// <summary>Spins a profile, listed from bottom to top, about the upright through <paramref name="at"/>.</summary>
    public void Lathe(Vector3 at, Coat coat, int around, params (float Radius, float Height)[] profile)
    {
        float radius = profile.Max(p => p.Radius);
        if (IsLost(radius, Max(radius, (profile.Max(p => p.Height) - profile.Min(p => p.Height)) / 2)))
        {
            return;
        }

        int rows = profile.Length - 1;
        // The minimum never exceeds what was asked for, so a four-sided lathe stays four-sided.
        ExactSurface(Steps(around, Math.Min(around, 5)), rows, (u, v) =>
        {
            var ring = profile[(int)Round(v * rows)];
            return at + Direction(u * 360) * ring.Radius + V(0, ring.Height, 0);
        }, coat);
    }

    /// <summary>A straight bar with flat ends and softened rims: barrels, posts, wheels, coins.</summary>
    public void Rod(Vector3 from, Vector3 to, float radius, Coat coat, int around = 12)
    {
        float length = Vector3.Distance(from, to);
        // Capping by length keeps the profile's heights in order on thin coins: radius .1 and
        // length .05 give a rim of .01 and heights 0, .01, .02, .03, .04, .05.
        float rim = Min(radius * .2f, length * .2f);
        var axis = Unit(to - from);
        // Any direction square to the axis will do. UnitX steps in when the axis lies close to Z,
        // where the cross product would shrink towards nothing.
        var side = Unit(Vector3.Cross(axis, Abs(axis.Z) < .9f ? Vector3.UnitZ : Vector3.UnitX));
        // Maps local Y onto the axis with the origin at the first end, so the upright Lathe comes
        // out along the bar.
        using var upright = Within(Matrix4x4.CreateWorld(from, side, axis));
        if (Detail < .7f)
        {
            Lathe(default, coat, around, (0, 0), (radius, 0), (radius, length), (0, length));
            return;
        }

        Lathe(default, coat, around, (0, 0), (radius - rim, 0), (radius, rim), (radius, rim * 2), (radius, length - rim * 2),
            (radius, length - rim), (radius - rim, length), (0, length));
    }

    /// <summary>A capped hose through its knots: limbs, laces, lips, hair, rails. A gradient runs from the first to the last.</summary>
    public void Tube(Coat coat, params Vector4[] knots)
    {
        float radius = knots.Max(knot => knot.W);
        float length = knots.Zip(knots.Skip(1), (a, b) => (a - b).AsVector3().Length()).Sum();
        if (IsLost(length / 2 + radius, radius))
        {
            return;
        }

        int spans = knots.Length - 1;
        // Two knots make a straight spline, so one row is enough. Up to five spans are subdivided
        // to show the curve; longer lists are taken as already fine.
        int rows = spans == 1 ? 1 : spans > 5 ? Steps(spans, least: 4) : spans * Steps(3);
        var rings = new List<(Vector3 Center, Vector3 Side, Vector3 Up)>();
        // Oblique to all three axes, so a tube along any of them still leaves a sideways part to
        // start from.
        var side = V(.83f, .31f, .46f);
        for (int j = 0; j <= rows; j++)
        {
            float t = j / (float)rows;
            var knot = Spline(knots, t);
            var heading = Unit((Spline(knots, t + .01f) - Spline(knots, t - .01f)).AsVector3());
            // Carries the last ring's side along, less its part along the new heading, so
            // neighbouring rings stay aligned and the hose does not twist.
            side = Unit(side - heading * Vector3.Dot(side, heading));
            var (center, across, cap) = (knot.AsVector3(), side * knot.W, heading * knot.W);
            var up = Vector3.Cross(heading, across);
            if (j == 0)
            {
                // Rings are added in order along the hose, as rows follow the list. Zero side and
                // up shrink this one to a point, the tip of the cap: .06 beyond the end for a
                // radius of .1.
                rings.Add((center - cap * .6f, default, default));
            }

            if (j == 0 && Detail > .7f)
            {
                rings.Add((center - cap * .4f, across * .75f, up * .75f));
            }

            rings.Add((center, across, up));
            if (j == rows && Detail > .7f)
            {
                rings.Add((center + cap * .4f, across * .75f, up * .75f));
            }

            if (j == rows)
            {
                rings.Add((center + cap * .6f, default, default));
            }
        }

        ExactSurface(Steps(Min(14, 4 + 20 * Sqrt(radius)), least: Detail > .7f ? 5 : 4), rings.Count - 1, (u, v) =>
        {
            var ring = rings[(int)Round(v * (rings.Count - 1))];
            return ring.Center + ring.Side * Cos(u * Tau) + ring.Up * Sin(u * Tau);
        }, coat);
    }

    /// <summary>A doughnut lying flat; <paramref name="thickness"/> is the radius of its dough.</summary>
    public void Ring(Vector3 at, float radius, float thickness, Coat coat)
    {
        if (IsLost(radius * 2, thickness))
        {
            return;
        }

        // Each loop starts at the inner edge and passes under, outside and over, so the outer wall
        // rises from bottom to top as in Lathe.
        ExactSurface(Steps(Min(20, 8 + 30 * radius), least: ShowsTrim ? 8 : 5), Steps(6, least: 3),
            (u, v) => at + Direction(u * 360) * (radius - thickness * Cos(v * Tau)) - V(0, thickness * Sin(v * Tau), 0), coat);
    }

    /// <summary>A side view, given thickness along X and a bevel: stocks, blades, wings. Its middle must see every corner.</summary>
    public void Slab(float halfThickness, Coat coat, params (float Z, float Y)[] outline)
    {
        var corners = outline.Select(corner => V(0, corner.Y, corner.Z)).ToList();
        int count = corners.Count;
        float area = Enumerable.Range(0, count).Sum(i => Vector3.Cross(corners[i], corners[(i + 1) % count]).X) / 2;
        if (IsLost(Abs(area), .25f))
        {
            return;
        }

        // The sign of the area tells which way round the outline was listed. Reversing makes
        // either order wind the same way.
        if (area < 0)
        {
            corners.Reverse();
        }

        var middle = corners.Aggregate(Vector3.Add) / count;
        // Swaps a corner for two points a tenth of the way to its neighbours, so four corners
        // become eight.
        Vector3[] Rounded(Vector3 corner, int i) =>
            [Vector3.Lerp(corner, corners[(i + count - 1) % count], .1f), Vector3.Lerp(corner, corners[(i + 1) % count], .1f)];
        Vector3[] rim = Detail > .7f ? [.. corners.SelectMany(Rounded)] : [.. corners];
        int rows = ShowsTrim ? 5 : 3;
        ExactSurface(rim.Length, rows, (u, v) =>
        {
            int row = (int)Round(v * rows);
            var point = rim[(int)Round(u * rim.Length) % rim.Length];
            var face = V(row * 2 < rows ? -halfThickness : halfThickness, 0, 0);
            // Counts rows in from either face: centre, inset edge, then rim at half thickness.
            // Five rows give 0, 1, 2, 2, 1, 0; three give 0, 1, 1, 0 and leave out the bevel.
            return Math.Min(row, rows - row) switch
            {
                0 => middle + face,
                1 => point + Unit(middle - point) * halfThickness * .5f + face,
                _ => point + face * .5f,
            };
        }, coat);
    }

    /// <summary>A folded, arching, two-sided leaf that grows along +Z.</summary>
    public void Leaf(float length, float width, float droop, Coat coat)
    {
        // Flipping the sign of x lays the same points in mirrored order, so the second sheet faces
        // the other way.
        foreach (int side in Sides)
        {
            Surface(columns: 2, rows: 5, (u, v) =>
            {
                // Widest at v = .42, where v to the power .8 is one half. The .03 keeps a sliver
                // of width at the base and tip.
                float x = (1 - 2 * u) * side * width * (Sin(Pow(v, .8f) * PI) + .03f);
                // Raises the edges around the midrib and lowers the leaf by the square of v: at
                // droop .5 and length 1, the middle sinks .125 and the tip .5.
                return V(x, Abs(x) * .4f - droop * v * v * length, v * length);
            }, coat);
        }
    }
}
