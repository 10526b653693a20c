using Vantorrow.Content.Kit;

namespace Vantorrow.Content.Places;

/// <summary>A level rectangle to furnish: a room's floor or a block's top. Its x (east) and z (north) count from its own middle.</summary>
public abstract class Area(Plan plan, Bounds box, float level)
{
    private const int PathStepsPerBend = 8;
    private const int DiscSides = 32;

    /// <summary>The air of a room, or the body of a block.</summary>
    public Bounds Box { get; } = box;

    /// <summary>The middle of the surface that is walked on.</summary>
    public Vector3 Middle { get; } = box.Center with { Y = level };

    public float Width => Box.Size.X;
    public float Depth => Box.Size.Z;
    public Wall NorthWall => new(this, Vector3.UnitZ);
    public Wall EastWall => new(this, Vector3.UnitX);
    public Wall SouthWall => new(this, -Vector3.UnitZ);
    public Wall WestWall => new(this, -Vector3.UnitX);
    public IReadOnlyList<Wall> Walls => [NorthWall, EastWall, SouthWall, WestWall];

    internal Plan Plan { get; } = plan;

    /// <summary>The room whose lamps light this area.</summary>
    internal abstract Room Home { get; }

    internal List<Patch> Patches { get; } = [];

    public Spot At(float x = 0, float z = 0, float facing = Compass.North, float up = 0) => new(Middle + new Vector3(x, up, z), facing);

    public void Put(Prop prop, float x = 0, float z = 0, float facing = Compass.North, float up = 0, float scale = 1) =>
        Put(prop, At(x, z, facing, up), scale);

    public void Put(Prop prop, Spot spot, float scale = 1) => Plan.Place(prop, Matrix4x4.CreateScale(scale) * spot.Frame, Home);

    /// <summary>Puts the prop at every one of the points.</summary>
    public void PutAll(Prop prop, ReadOnlySpan<(float X, float Z)> points, float facing = Compass.North, float up = 0)
    {
        foreach (var (x, z) in points)
        {
            Put(prop, x, z, facing, up);
        }
    }

    /// <summary>Puts the prop at every crossing of the given columns and rows.</summary>
    public void PutGrid(Prop prop, float[] xs, float[] zs, float facing = Compass.North, float up = 0) =>
        PutAll(prop, [.. xs.SelectMany(x => zs.Select(z => (x, z)))], facing, up);

    /// <summary>An unseen lamp.</summary>
    public void Light(float x, float z, float up, int color, float power, float range) =>
        Put(new Prop().Lit(default, color, power, range), x, z, up: up);

    /// <summary>A solid box with lined sides that stands here, or floats <paramref name="lift"/> above: partition, kiosk, stage, house.</summary>
    /// <param name="top">Its upper face, which makes it something to walk on. None for a top that nobody sees.</param>
    public Block Block(float x, float z, float width, float depth, float height, WallStyle sides, Pattern? top = null, float lift = 0,
        Pattern? underside = null) =>
        Plan.Add(new Block(Home, Bounds.Around(Middle + new Vector3(x, lift + height / 2, z), new(width, height, depth)), sides, top, underside));

    /// <summary>An upper floor within this room, whose surface is <paramref name="up"/> above this one: balcony, bridge, walkway.</summary>
    public Block Deck(float x, float z, float width, float depth, float up, Pattern top, WallStyle edge, Pattern underside) =>
        Block(x, z, width, depth, Plan.Slab, edge, top, lift: up - Plan.Slab, underside);

    /// <summary>A straight flight whose foot has its middle at (x, z), and which climbs the way that it faces.</summary>
    public void Stairs(float x, float z, float facing, float rise, float run, float width, StairStyle style)
    {
        Put(Fixtures.Stairs(rise, run, width, style), x, z, facing);
        Plan.Flights.Add(new(At(x, z, facing), rise, run, width));
    }

    /// <summary>A railing or fence through the corners, with its collider.</summary>
    public void Railing(RailStyle style, params ReadOnlySpan<(float X, float Z)> corners)
    {
        for (var i = 1; i < corners.Length; i++)
        {
            var from = At(corners[i - 1].X, corners[i - 1].Z).At;
            var along = At(corners[i].X, corners[i].Z).At - from;
            Put(Fixtures.Railing(style, along.Length(), rise: 0), new Spot(from, Maths.YawOf(along)));
        }
    }

    /// <summary>A rectangle of another pattern on the floor, inside its borders (outermost first). Later ones lie on earlier ones.</summary>
    public void Rug(Pattern pattern, float x, float z, float width, float depth, params ReadOnlySpan<(int Color, float Width)> borders)
    {
        var half = new Vector2(width, depth) / 2;
        foreach (var border in borders)
        {
            Patches.Add(Patch.Rectangle(Patterns.Plain(border.Color), new(x, z), half));
            half -= new Vector2(border.Width);
        }

        Patches.Add(Patch.Rectangle(pattern, new(x, z), half));
    }

    /// <summary>A round patch of another pattern; <paramref name="wobble"/> makes a pond's shore of it.</summary>
    public void Disc(Pattern pattern, float x, float z, float radius, float wobble = 0)
    {
        var rim = Enumerable.Range(0, DiscSides).Select(i => i * 360f / DiscSides)
            .Select(yaw => new Vector2(x, z) + new Vector2(Sculpt.SinDeg(yaw), Sculpt.CosDeg(yaw)) * (radius + wobble * Sculpt.SinDeg(yaw * 3)));
        Patches.Add(new(pattern, new(x, z), [[.. rim]]));
    }

    /// <summary>A band of another pattern that winds smoothly through the points: a path, a painted line.</summary>
    public void Path(Pattern pattern, float width, params (float X, float Z)[] through)
    {
        Vector4[] keys = [.. through.Select(point => new Vector4(point.X, point.Z, 0, 0))];
        var steps = (keys.Length - 1) * PathStepsPerBend;
        Vector2 Edge(int step, int side)
        {
            var t = step / (float)steps;
            var heading = (Sculpt.Spline(keys, t + .01f) - Sculpt.Spline(keys, t - .01f)).AsVector2().Normalized();
            return Sculpt.Spline(keys, t).AsVector2() + new Vector2(heading.Y, -heading.X) * side * width / 2;
        }

        Patches.Add(new(pattern, default, [.. Enumerable.Range(0, steps).Select(i => new[] { Edge(i, -1), Edge(i + 1, -1), Edge(i + 1, 1), Edge(i, 1) })]));
    }
}
