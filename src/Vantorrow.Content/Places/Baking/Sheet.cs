/*
 * Turns pictures and the faces of rooms into flat rectangles that carry patterned polygons. Both
 * Of methods build the sheet first and then fill its Polygons, in coordinates that run from the
 * corner along right and up; PointAt turns these into points of the place. A face with a lining
 * gets wainscot and paper, while another gets its own pattern and, if it is a floor, patches
 * stacked in layers. Lay adds the rectangular pieces, and Texels is set later.
 */
namespace Vantorrow.Content.Places;

/// <summary>A flat rectangle with its own place in the lightmap, and the patterned polygons that are drawn on it.</summary>
internal sealed class Sheet(Vector3 corner, Vector3 right, Vector3 up, Vector2 size, Room home)
{
    /// <summary>Pieces overlap by a hair, or the background would sparkle through their seams.</summary>
    private const float Overlap = .002f;
    private const float PatchLift = .004f;

    /// <param name="Origin">The point of the sheet at which the pattern starts.</param>
    /// <param name="Tile">The metres that one copy of the pattern covers.</param>
    public readonly record struct Polygon(Pattern Pattern, Vector2[] Corners, Vector2 Origin, Vector2 Tile, float Lift = 0);

    /// <summary>
    /// The order of the factors decides which side is the front: a picture's right of -X and up of
    /// +Y give +Z.
    /// </summary>
    public Vector3 Normal { get; } = Vector3.Cross(up, right);
    public Vector2 Size => size;
    public Room Home => home;
    public List<Polygon> Polygons { get; } = [];

    /// <summary>Its rectangle of texels, once the lightmap is packed.</summary>
    public (int X, int Y, int Width, int Height) Texels { get; set; }

    public Vector3 PointAt(Vector2 point) => corner + right * point.X + up * point.Y;

    public static Sheet Of(Prop.Picture picture, Matrix4x4 placement, Room home)
    {
        var frame = picture.Frame * placement;
        var (right, up) = (Vector3.TransformNormal(-Vector3.UnitX, frame), Vector3.TransformNormal(Vector3.UnitY, frame));
        var size = picture.Size * up.Length();
        // The corner needs the axes before they are normalised, since they carry the scale: at
        // scale 2, a 1 x .5 picture becomes 2 x 1 and starts 1 and .5 from its centre.
        var sheet = new Sheet(frame.Translation - (right * picture.Size.X + up * picture.Size.Y) / 2, right.Normalized(), up.Normalized(), size, home);
        sheet.Polygons.Add(new(picture.Pattern, new Cutout(default, size).Corners, default, picture.Tiled ? new(picture.Pattern.Size) : size));
        return sheet;
    }

    public static Sheet Of(Facet face)
    {
        var sheet = new Sheet(face.Corner, face.Right, face.Up, face.Shown.Size, face.Area.Home);
        var middle = sheet.Size / 2;
        if (face.Lining is { } lining)
        {
            // Without a wainscot the dado is 0, so the lower strip has no height and the paper
            // starts at the floor.
            var dado = lining.Wainscot is null ? 0 : lining.WainscotHeight;
            foreach (var piece in face.ShownPieces)
            {
                sheet.Lay(lining.Wainscot ?? lining.Paper, [piece.Within(new(default, sheet.Size with { Y = dado }))], middle with { Y = 0 });
                sheet.Lay(lining.Paper, [piece.Within(new(new(0, dado), sheet.Size))], middle with { Y = dado });
            }

            return sheet;
        }

        // What a rug hides is cut away, since the software renderer pays for every layer.
        var patches = face.IsFloor ? face.Area.Patches : [];
        // Only patches with a Half cut away what lies below. Their rectangles shrink by .02 first,
        // so the lower layer runs on a little under the edge.
        IEnumerable<Cutout> Hidden(int from) => patches.Skip(from).Where(patch => patch.Half is not null)
            .Select(patch => new Cutout(middle + patch.Middle - patch.Half!.Value, middle + patch.Middle + patch.Half.Value).Grown(-.02f));
        sheet.Lay(face.Pattern!, face.ShownPieces.SelectMany(piece => piece.Without(Hidden(from: 0))), middle);
        var layers = new List<(Cutout Extent, int Layer)>();
        foreach (var (index, patch) in patches.Index())
        {
            var corners = patch.Polygons.SelectMany(polygon => polygon).Select(point => point + middle).ToArray();
            var extent = new Cutout(corners.Aggregate(Vector2.Min), corners.Aggregate(Vector2.Max));
            // A patch goes one layer above the highest earlier patch that its extent overlaps, or
            // on layer 1 if there is none. Patches that lie apart can share a layer, which keeps
            // the lifts small.
            var layer = layers.Where(below => !below.Extent.Within(extent).IsEmpty).Select(below => below.Layer).DefaultIfEmpty().Max() + 1;
            layers.Add((extent, layer));
            var lift = layer * PatchLift * face.Area.Plan.Lighting.Grain;
            if (patch.Half is null)
            {
                sheet.Polygons.AddRange(patch.Polygons.Select(polygon =>
                    new Polygon(patch.Pattern, [.. polygon.Select(point => point + middle)], middle + patch.Middle, new(patch.Pattern.Size), lift)));
            }
            else
            {
                sheet.Lay(patch.Pattern, extent.Without(Hidden(from: index + 1)), middle + patch.Middle, lift);
            }
        }

        return sheet;
    }

    /// <summary>
    /// Empty pieces must go before the growing, which would turn them into thin slivers. The origin
    /// stays put, so the pattern runs on unbroken from piece to piece.
    /// </summary>
    private void Lay(Pattern pattern, IEnumerable<Cutout> pieces, Vector2 origin, float lift = 0) => Polygons.AddRange(
        pieces.Where(piece => !piece.IsEmpty).Select(piece => new Polygon(pattern, piece.Grown(Overlap).Corners, origin, new(pattern.Size), lift)));
}
