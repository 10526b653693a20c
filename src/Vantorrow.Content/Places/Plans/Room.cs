namespace Vantorrow.Content.Places;

/// <summary>A box of air carved out of the solid world. Wherever it meets no other air, it has a floor, a wall or a ceiling.</summary>
public sealed class Room : Area
{
    /// <summary>Wide and high enough for the tallest nextbot to pass at a run.</summary>
    public const float DoorWidth = 3.2f;
    public const float DoorHeight = 3.3f;

    /// <summary>How far over the walls of an unroofed room its unseen lid lies: out of reach of any jump.</summary>
    private const float OpenAir = 10;
    private const float SignRoom = .65f;

    internal Room(Plan plan, string name, Bounds box, RoomStyle style)
        : base(plan, style.Ceiling is null ? box with { Max = box.Max + new Vector3(0, OpenAir, 0) } : box, box.Min.Y)
    {
        Name = name;
        Style = style;
        Height = box.Size.Y;
    }

    public string Name { get; }
    public RoomStyle Style { get; }

    /// <summary>From the floor to the top of the walls.</summary>
    public float Height { get; }

    /// <summary>Written over every doorway that leads here.</summary>
    public string? Title { get; set; }

    /// <summary>A doorway or a pit: air that only joins or deepens the rooms proper.</summary>
    internal Room? CutFrom { get; private init; }

    internal override Room Home => CutFrom ?? this;

    /// <summary>Cuts a framed doorway through the wall to a neighbour, at the higher of the two floors.</summary>
    /// <param name="at">Its x or z in this room; by default, the middle of the stretch that the two share.</param>
    public void Door(Room to, float? at = null, float width = DoorWidth, float height = DoorHeight)
    {
        var (way, toward) = Cut(to, at, width, height);
        var gap = MathF.Abs(Vector3.Dot(way.Box.Size, toward)) / 2;
        Frame(new Spot(way.Middle - toward * gap, Maths.YawOf(-toward)), width, way.Height, to.Title);
        to.Frame(new Spot(way.Middle + toward * gap, Maths.YawOf(toward)), width, way.Height, Title);
    }

    /// <summary>Takes away the whole stretch of wall that this room shares with a neighbour.</summary>
    public void Open(Room to) => Cut(to, at: null, width: null, height: float.MaxValue);

    /// <summary>Sinks a part of the floor: a pool, a track bed. Give it stairs, or keep it shallow enough to jump out of.</summary>
    public Room Pit(float x, float z, float width, float depth, float deep, Pattern floor, WallStyle sides)
    {
        var box = Bounds.Around(Middle + new Vector3(x, -deep / 2, z), new(width, deep, depth));
        return Plan.Add(new Room(Plan, $"{Name} pit", box, new(floor, sides, floor)) { CutFrom = Home });
    }

    private (Room Way, Vector3 Toward) Cut(Room to, float? at, float? width, float height)
    {
        var (low, high) = (Vector3.Max(Box.Min, to.Box.Min), Vector3.Min(Box.Max, to.Box.Max));
        var (across, along) = low.X > high.X ? (0, 2) : (2, 0);
        var toward = default(Vector3);
        toward[across] = MathF.Sign(to.Middle[across] - Middle[across]);
        (low[across], high[across]) = (high[across], low[across]);
        var middle = at is { } offset ? Middle[along] + offset : (low[along] + high[along]) / 2;
        var half = (width ?? high[along] - low[along]) / 2;
        const float Slack = .01f;
        if (high[across] <= low[across] || high.Y <= low.Y || half <= 0 || middle - half < low[along] - Slack || middle + half > high[along] + Slack)
        {
            throw new InvalidOperationException($"'{Name}' and '{to.Name}' share no wall with room for that doorway.");
        }

        (low[along], high[along]) = (middle - half, middle + half);
        high.Y = MathF.Min(high.Y, low.Y + height);
        var lining = Style.Walls is { } walls ? Patterns.Plain(walls.Casing) : null;
        var style = width is null
            ? Style with { Ceiling = Style.Ceiling ?? to.Style.Ceiling }
            : new RoomStyle(Style.Floor, lining is null ? null : new(lining), lining ?? Style.Floor);
        return (Plan.Add(new Room(Plan, $"{Name} to {to.Name}", new(low, high), style) { CutFrom = Home }), toward);
    }

    private void Frame(Spot sill, float width, float height, string? title)
    {
        if (Style.Walls is not { } walls)
        {
            return;
        }

        Put(Fixtures.Casing(width, height, walls.Casing), sill);
        if (title is not null && sill.At.Y + height + SignRoom <= Middle.Y + Height)
        {
            Put(Fixtures.Sign(title, height: .46f, walls.Signs.Board, walls.Signs.Letters), sill.Step(ahead: .17f, up: height + .3f));
        }
    }
}
