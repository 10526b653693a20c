namespace Vantorrow.Content.Places;

/// <summary>The floor plan of a place: rooms, what stands in them, and its light. It is plain data, cheap to make without a window.</summary>
public sealed partial class Plan
{
    /// <summary>Half a wall: what a room gives up at each edge, so that neighbours on one line have a wall between them.</summary>
    public const float Lining = .2f;

    /// <summary>The thickness between a ceiling and the floor above.</summary>
    public const float Slab = .4f;

    /// <summary>From floor to floor.</summary>
    public const float Storey = 4.4f;

    internal readonly record struct Placed(Prop Prop, Matrix4x4 Frame, Room Home);

    internal readonly record struct Flight(Spot Foot, float Rise, float Run, float Width);

    public Lighting Lighting { get; set; } = new();

    /// <summary>The gallery's pictures of this place, each from eye height over its spot.</summary>
    public List<(string Name, Spot From)> Views { get; } = [];

    /// <summary>All the air of the place.</summary>
    public Bounds Extent => Rooms.Aggregate(Bounds.Empty, (all, room) => all.Including(room.Box));

    internal List<Room> Rooms { get; } = [];

    /// <summary>The middle of each room's floor, where a walk through the place may begin.</summary>
    public IEnumerable<Vector3> RoomMiddles => Rooms.Select(room => room.Middle);
    internal List<Block> Blocks { get; } = [];
    internal List<Placed> Props { get; } = [];
    internal List<Flight> Flights { get; } = [];

    /// <summary>The lamps of all props, where they stand.</summary>
    internal IEnumerable<(Lamp Lamp, Room Home)> Lamps => Props.SelectMany(placed => placed.Prop.Lamps.Select(lamp =>
    {
        var scale = placed.Frame.Y.Length();
        return (lamp with { At = Vector3.Transform(lamp.At, placed.Frame), Range = lamp.Range * scale, Halo = lamp.Halo * scale }, placed.Home);
    }));

    /// <summary>A room between two lines of longitude and two of latitude. Rooms that share a line are neighbours.</summary>
    public Room Room(string name, (float West, float East) x, (float South, float North) z, RoomStyle style, float height = Storey - Slab,
        float floor = 0, string? title = null)
    {
        var box = new Bounds(new(x.West + Lining, floor, z.South + Lining), new(x.East - Lining, floor + height, z.North - Lining));
        return Add(new Room(this, name, box, style) { Title = title });
    }

    public void View(string name, Spot from) => Views.Add((name, from));

    internal Room Add(Room room)
    {
        Rooms.Add(room);
        return room;
    }

    internal Block Add(Block block)
    {
        Blocks.Add(block);
        return block;
    }

    internal void Place(Prop prop, Matrix4x4 frame, Room home)
    {
        Props.Add(new(prop, frame, home));
        foreach (var part in prop.Parts)
        {
            Place(part.Prop, part.Frame * frame, home);
        }
    }
}
