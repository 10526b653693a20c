/*
 * Cuts each moulding of a face's lining into equal strips and yields them as placed props, which
 * Bake sculpts and lights like the rest. A face without a lining yields nothing.
 */
namespace Vantorrow.Content.Places;

/// <summary>Runs skirtings, rails and cornices along the walls of a plan.</summary>
internal static class Mouldings
{
    /// <summary>Strips are made in lengths, so that each falls into the chunk that it passes through.</summary>
    private const float LongestStrip = 8;
    private const float CornerSpacing = .5f;

    public static IEnumerable<Plan.Placed> Along(Facet face) => (face.Lining?.Mouldings ?? []).SelectMany(moulding => Along(face, moulding));

    private static IEnumerable<Plan.Placed> Along(Facet face, Moulding moulding)
    {
        // A negative height counts down from the top: -.3 on a face 9 high gives 8.7.
        var height = moulding.Height < 0 ? face.Shown.Size.Y + moulding.Height : moulding.Height;
        var middle = height + MathF.Min(moulding.Tall / 2, .05f);
        // On a block, strips run past both ends by their depth, so that they meet round its outer
        // corners.
        var aroundCorner = face.Area is Block ? moulding.Deep : 0;
        foreach (var piece in face.ShownPieces.Where(piece => piece.Min.Y <= middle && middle < piece.Max.Y))
        {
            var whole = piece.Size.X + 2 * aroundCorner;
            // At grain 1, a run of 20 gives three strips of 6.67. Being equal, they share one
            // prop, which is sculpted once.
            var count = Maths.CeilToInt(whole / (LongestStrip * face.Area.Plan.Lighting.Grain));
            var strip = Strip(moulding, whole / count, face.Area.Plan.Lighting.Grain);
            for (var i = 0; i < count; i++)
            {
                var at = face.PointAt(new(piece.Min.X - aroundCorner + (i + .5f) * whole / count, height));
                yield return new(strip, new Spot(at, Maths.YawOf(face.Normal)).Frame, face.Area.Home);
            }
        }
    }

    private static Prop Strip(Moulding moulding, float length, float grain) => new(shape =>
    {
        var (_, tall, deep, color) = moulding;
        Vector2[] profile = [new(0, 0), new(tall * .17f, deep * .75f), new(tall * .85f, deep), new(tall, 0)];
        shape.ExactSurface(shape.Steps(length / CornerSpacing / grain), profile.Length - 1, (u, v) =>
        {
            // The rows match the profile's points, so v lands on 0, 1/3, 2/3 or 1 and rounding
            // recovers the index. Surface could change the row count, hence ExactSurface.
            var point = profile[Maths.RoundToInt(v * (profile.Length - 1))];
            return new((u - .5f) * length, point.X, point.Y);
        }, color);
    });
}
