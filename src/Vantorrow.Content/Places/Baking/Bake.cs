/*
 * Turns a plan and its faces into lit meshes and a light field, all within the constructor. Props
 * and mouldings become shapes at two levels of detail, and the finer level joins the masonry in
 * the voxel grid that the oven works from. The oven then lights props corner by corner, and flat
 * sheets through one shared lightmap. Each step feeds the next, so the order is fixed.
 */
using System.Collections.Concurrent;
using Vantorrow.Content.Kit;

namespace Vantorrow.Content.Places;

/// <summary>Everything of a place that is only for the eye: lit meshes in chunks, and the light that tints its characters.</summary>
internal sealed class Bake
{
    private const float VoxelSize = .125f;
    // Chunks this small leave out most of what stands beside and behind the eye: the renderer pays for every triangle sent.
    private const float ChunkSize = 4;
    private const float NearDistance = 14;

    /// <summary>The detail of props close by, and beyond <see cref="NearDistance"/>.</summary>
    private static readonly float[] Details = [.62f, .28f];

    /// <summary>One prop where it stands, with its shape at each level of detail.</summary>
    private sealed record Stamp(Shape[] Levels, Matrix4x4 Frame, Room Home);

    public Bake(string name, Plan plan, List<Facet> faces)
    {
        var grain = plan.Lighting.Grain;
        // Mouldings join as ordinary props. Whatever has no look is dropped here, because Sculpted
        // reads the look without a check.
        var stamps = Sculpted([.. plan.Props.Concat(faces.SelectMany(Mouldings.Along)).Where(placed => placed.Prop.Look is not null)], grain);
        var oven = new Oven(plan, Voxelised(faces, stamps, VoxelSize * grain));

        var chunks = new ConcurrentQueue<(Mesh, Material)>();
        // Stamps are grouped by where their origin lies, so a prop is never split. At grain 1, an
        // offset of 5 from the room's middle gives 1.25 and falls in cell 1; an offset of 7 gives
        // 1.75 and falls in cell 2.
        var groups = stamps.GroupBy(stamp => (stamp.Home, Vector3.Round((stamp.Frame.Translation - stamp.Home.Middle).Flat() / (ChunkSize * grain))));
        // Without buffering, a worker takes one group at a time and is not stuck with a batch of
        // heavy ones. Chunks arrive in whatever order they finish, so nothing may rely on the
        // order of the models.
        Parallel.ForEach(Partitioner.Create(groups, EnumerablePartitionerOptions.NoBuffering), group =>
        {
            MeshData[] levels = [.. Details.Select((_, level) => Lit([.. group], level, oven))];
            chunks.Enqueue((MeshOf($"{name} {group.Key.Home.Name}", levels, NearDistance * grain), Material.Baked));
        });

        List<Sheet> sheets =
        [
            .. faces.Where(face => face.ShownPieces.Any()).Select(Sheet.Of),
            .. plan.Props.SelectMany(placed => placed.Prop.Pictures.Select(picture => Sheet.Of(picture, placed.Frame, placed.Home))),
        ];
        // The lightmap's constructor packs the sheets, and Laid reads their places through UvAt,
        // so this has to come before the linings are made.
        var lightmap = new Lightmap(name, sheets, oven, grain);
        // A model has one material, so polygons are merged only where home, texture and own
        // material all agree.
        var linings = sheets.SelectMany(sheet => sheet.Polygons.Select(polygon => (Sheet: sheet, Polygon: polygon)))
            .GroupBy(part => (part.Sheet.Home, part.Polygon.Pattern.Texture, part.Polygon.Pattern.OwnMaterial))
            .Select(group => (
                MeshOf($"{name} {group.Key.Home.Name} lining", [Laid(group, lightmap)]),
                group.Key.OwnMaterial ?? Material.Sheet(group.Key.Texture, lightmap.Texture)));
        Models = [.. chunks, .. linings];
        Light = new LightField(plan, oven);
    }

    public IReadOnlyList<(Mesh Mesh, Material Material)> Models { get; }
    public LightField Light { get; }

    /// <summary>
    /// Builds each distinct look once and lets all its stamps share the shapes: forty props with
    /// one look cost two shapes, not eighty. Looks run on several threads at once, so a recipe must
    /// not change shared state.
    /// </summary>
    private static List<Stamp> Sculpted(List<Plan.Placed> props, float grain)
    {
        Shape Build(Action<Shape> look, float detail)
        {
            // At .62 a shape still shows its trimmings; at .28 it is below the .35 limit of
            // ShowsTrim and a recipe can skip them.
            var shape = new Shape(detail) { Outline = false, BoxCell = .5f * grain };
            look(shape);
            return shape;
        }

        var shapes = props.Select(placed => placed.Prop.Look!).Distinct().AsParallel()
            .Select(look => (Look: look, Levels: Array.ConvertAll(Details, detail => Build(look, detail))))
            .ToDictionary(made => made.Look, made => made.Levels);
        return props.ConvertAll(placed => new Stamp(shapes[placed.Prop.Look!], placed.Frame, placed.Home));
    }

    private static Voxels Voxelised(List<Facet> faces, List<Stamp> stamps, float cell)
    {
        Bounds[] masonry = [.. faces.SelectMany(face => face.ShownPieces.Select(face.Behind))];
        // Aggregate has no seed here and throws on an empty sequence, so a place needs at least
        // one shown piece or stamp.
        var extent = masonry.Concat(stamps.Select(BoundsOf)).Aggregate((all, box) => all.Including(box));
        var voxels = new Voxels(extent.Grown(4 * cell), cell);
        // Both loops fill the one grid from many threads, so Fill has to cope with concurrent
        // calls.
        Parallel.ForEach(masonry, voxels.Fill);
        Parallel.ForEach(stamps, stamp =>
        {
            var shape = stamp.Levels[0];
            Vector3 Corner(int i) => Vector3.Transform(shape.Points[shape.Triangles[i]], stamp.Frame);
            for (var i = 0; i < shape.Triangles.Count; i += 3)
            {
                // Glowing parts stay out of the grid. Shape.Grid gives all its corners one finish,
                // so the first corner speaks for the whole triangle.
                if (shape.Colors[shape.Triangles[i]].W < Gloss.Glowing)
                {
                    voxels.Fill(Corner(i), Corner(i + 1), Corner(i + 2));
                }
            }
        });
        return voxels;
    }

    /// <summary>
    /// Merges the stamps of a chunk into one mesh in world space, with the light multiplied into
    /// the corner colours. Indices are shifted by the points already there: after a stamp of 100
    /// points, the next one's corner 0 becomes 100.
    /// </summary>
    private static MeshData Lit(Stamp[] stamps, int level, Oven oven)
    {
        var (points, colors, triangles) = (new List<Vector3>(), new List<Vector4>(), new List<int>());
        foreach (var stamp in stamps)
        {
            var (shape, first, sources) = (stamp.Levels[level], points.Count, oven.SourcesNear(BoundsOf(stamp)));
            triangles.AddRange(shape.Triangles.Select(corner => first + corner));
            for (var i = 0; i < shape.Points.Count; i++)
            {
                var point = Vector3.Transform(shape.Points[i], stamp.Frame);
                // The frame itself turns the normal, not its inverse transpose as in Shape.Grid.
                // That holds while frames only move, turn and scale evenly.
                var normal = Vector3.TransformNormal(shape.Normals[i], stamp.Frame).Normalized();
                var light = shape.Colors[i].W < Gloss.Glowing ? oven.LightAt(point, normal, stamp.Home, sources, Oven.Softness.Prop) : Vector3.One;
                points.Add(point);
                // Stored at half brightness, which leaves room for light up to 2 on white: a
                // colour of .8 under light 1.5 becomes .6. Glowing corners skip the oven and count
                // as light 1.
                colors.Add(new(Vector3.Min(shape.Colors[i].AsVector3() * light / 2, Vector3.One), 1));
            }
        }

        return new MeshData { Points = [.. points], Colours = [.. colors], Triangles = [.. triangles] };
    }

    private static MeshData Laid(IEnumerable<(Sheet Sheet, Sheet.Polygon Polygon)> parts, Lightmap lightmap)
    {
        var (points, uvs, lightUvs, triangles) = (new List<Vector3>(), new List<Vector2>(), new List<Vector2>(), new List<int>());
        foreach (var (sheet, polygon) in parts)
        {
            for (var i = 2; i < polygon.Corners.Length; i++)
            {
                // A fan round the first corner, so polygons must be convex: four corners give 0,
                // 1, 2 and 0, 2, 3. It runs before the corners are added, while the point count is
                // still the index of the first.
                triangles.AddRange(points.Count, points.Count + i - 1, points.Count + i);
            }

            foreach (var corner in polygon.Corners)
            {
                var tiles = (corner - polygon.Origin) / polygon.Tile;
                // The lift raises a polygon off its sheet along the normal, yet its light is
                // looked up at the unlifted corner.
                points.Add(sheet.PointAt(corner) + sheet.Normal * polygon.Lift);
                uvs.Add(new(tiles.X, 1 - tiles.Y));
                lightUvs.Add(lightmap.UvAt(sheet, corner));
            }
        }

        return new MeshData { Points = [.. points], Uvs = [.. uvs], LightUvs = [.. lightUvs], Triangles = [.. triangles] };
    }

    /// <summary>
    /// Bounds come from the finest level alone, so coarser ones should not reach beyond it.
    /// </summary>
    private static Mesh MeshOf(string name, MeshData[] levels, params float[] distances) =>
        new(name, BoundsOf(levels[0].Points), level => levels[level], distances);

    /// <summary>
    /// A shape that came out empty counts as a single point at its origin, so it still has a box to
    /// transform.
    /// </summary>
    private static Bounds BoundsOf(Stamp stamp) => BoundsOf(stamp.Levels[0].Points.DefaultIfEmpty()).Transformed(stamp.Frame);

    private static Bounds BoundsOf(IEnumerable<Vector3> points) => points.Aggregate(Bounds.Empty, (box, point) => box.Including(point));
}
