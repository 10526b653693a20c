/*
 * Draws a Plan as one or two square map sprites, one to a floor. The constructor fixes Size and
 * Origin first, because Project needs them to turn world points into pen units, and then has
 * Picture hand Draw to the pen for each floor. Draw works in layers, later ones covering earlier:
 * the floor below, walked areas, their patches, blocks, props, stairs and titles. Outlines of
 * boxes, solids and stairs all reach the pen through Footprint or Outline.
 */
using Vantorrow.Content.Interface;
using Vantorrow.Content.Kit;
using static Vantorrow.Content.Interface.Paths;

namespace Vantorrow.Content.Places;

/// <summary>The picture of each floor of a place, north up, drawn from its plan.</summary>
public sealed class MinimapArt
{
    /// <summary>Whatever is walked on at this height or above belongs to the upper floor.</summary>
    public const float UpperFloor = 3;

    private const float Margin = 3;
    /// <summary>
    /// Line widths and the title's size limit are in pen units too, so changing this alters how
    /// heavy they look against the rooms.
    /// </summary>
    private const float UnitsPerMetre = 10;
    private const int Floor = 0x6A62C0;
    private const int FloorBelow = 0x3E3480;
    private const int Edge = 0xCFC8FF;
    private const int Furniture = 0x473C8C;
    private const int Lettering = 0xFFF1D6;

    private readonly Plan _plan;

    internal MinimapArt(Plan plan)
    {
        _plan = plan;
        var extent = plan.Extent.Grown(Margin);
        // The longer side serves for both, and Origin is then taken from the centre, so a narrow
        // plan sits in the middle of its square.
        Size = new(MathF.Max(extent.Size.X, extent.Size.Z));
        Origin = new Vector2(extent.Center.X, extent.Center.Z) - Size / 2;
        Floors = Walked(upper: true).Any() ? [Picture(upper: false), Picture(upper: true)] : [Picture(upper: false)];
    }

    /// <summary>The ground floor, then the upper floor if there is one. They are square, and clear where there is no room.</summary>
    public IReadOnlyList<Sprite> Floors { get; }

    /// <summary>The world's x and z at the pictures' lower left corner.</summary>
    public Vector2 Origin { get; }

    /// <summary>The metres that a picture covers.</summary>
    public Vector2 Size { get; }

    /// <summary>Where a point of the world lies for the pen.</summary>
    public Vector2 Project(Vector3 point) => new Vector2(point.X - Origin.X, Origin.Y + Size.Y - point.Z) * UnitsPerMetre;

    public void Draw(Pen pen, bool upper)
    {
        // The ground floor goes down first in a darker colour, so it shows wherever the upper
        // floor has no area.
        if (upper)
        {
            DrawOutlined(pen, [.. Walked(upper: false)], _ => FloorBelow, edge: Floor);
        }

        Area[] areas = [.. Walked(upper)];
        // The cast holds because Walked yields only rooms and blocks, and only blocks with a Top.
        DrawOutlined(pen, areas, area => (area is Room room ? room.Style.Floor : ((Block)area).Top)?.OnMap ?? Floor, Edge);
        foreach (var area in areas)
        {
            foreach (var patch in area.Patches.Where(patch => patch.Pattern.OnMap is not null))
            {
                var outlines = patch.Polygons.Select(polygon => Outline(polygon.Select(point => area.At(point.X, point.Y).At)));
                pen.Fill(string.Concat(outlines), patch.Pattern.OnMap!.Value);
            }
        }

        // Reads as (height >= UpperFloor) == upper, so a height of exactly 3 is on the upper
        // floor.
        bool IsHere(float height) => height >= UpperFloor == upper;
        foreach (var block in _plan.Blocks.Where(block => block.Top is null && IsHere(block.Box.Min.Y)))
        {
            pen.Fill(Footprint(block.Box), Furniture);
            pen.Line(Footprint(block.Box), Edge, width: 2);
        }

        foreach (var (prop, frame, _) in _plan.Props.Where(placed => IsHere(placed.Frame.Translation.Y)))
        {
            // Walkable solids, such as a container's, are left out, and a prop without solids
            // leaves no mark.
            foreach (var solid in prop.Solids.Where(solid => !solid.Walkable))
            {
                pen.Fill(Footprint(solid, frame), prop.OnMap ?? Furniture, alpha: .85f);
            }
        }

        // Flights are drawn on both floors, whatever their height.
        _plan.Flights.ForEach(flight => DrawStairs(pen, flight));
        foreach (var room in areas.OfType<Room>().Where(room => room.Title is not null))
        {
            var (at, title) = (Project(room.Middle), room.Title!);
            // Dividing by the title's width at size 1 gives the size that fills 85% of the room:
            // 51 units for a 6 m room, so a title 4 wide gets 12.75. The limit is 19.
            pen.Text(title, at.X, at.Y, MathF.Min(19, room.Width * UnitsPerMetre * .85f / Pen.WidthOf(title, 1)), Lettering, flat: true);
        }
    }

    private IEnumerable<Area> Walked(bool upper) =>
        _plan.Rooms.Concat<Area>(_plan.Blocks.Where(block => block.Top is not null)).Where(area => area.Middle.Y >= UpperFloor == upper);

    private Sprite Picture(bool upper) => Pen.Sprite(Size.X * UnitsPerMetre, Size.Y * UnitsPerMetre, pen => Draw(pen, upper), maxDensity: 1.4f);

    // All outlines go first, so that a doorway's floor wipes out the wall that it cuts.
    private void DrawOutlined(Pen pen, Area[] areas, Func<Area, int> color, int edge)
    {
        var all = string.Concat(areas.Select(area => Footprint(area.Box)));
        // The wider dark line leaves 3.5 units showing on each side of the lighter one.
        pen.Line(all, Palette.Ink, width: 14);
        pen.Line(all, edge, width: 7);
        foreach (var area in areas)
        {
            pen.Fill(Footprint(area.Box.Grown(.05f)), color(area));
            // Blocks and sunken rooms can lie within another room, whose fill hides their heavy
            // outline, so they get a thin one after their own fill.
            if (area is Block || area.Middle.Y < 0)
            {
                pen.Line(Footprint(area.Box), edge, width: 1.5f, alpha: .6f);
            }
        }
    }

    private void DrawStairs(Pen pen, Plan.Flight flight)
    {
        var half = flight.Width / 2;
        // The corners run in order round the flight; swapping two would cross the outline.
        var corners = new[] { (0, -half), (flight.Run, -half), (flight.Run, half), (0, half) };
        pen.Fill(Outline(corners.Select(corner => flight.Foot.Step(corner.Item1, corner.Item2).At)), Floor);
        // A run of 3 gets treads at .4, 1.3 and 2.2.
        for (var ahead = .4f; ahead < flight.Run; ahead += .9f)
        {
            pen.Line(Outline([flight.Foot.Step(ahead, .3f - half).At, flight.Foot.Step(ahead, half - .3f).At]), Edge, width: 3.5f);
        }
    }

    private string Footprint(Bounds box) => Footprint(new Solid(box), Matrix4x4.Identity);

    /// <summary>
    /// Project drops the height, so four corners of the box are enough even when the frame turns
    /// it. A round solid's radius is scaled by the length of the frame's Y axis, which suits frames
    /// scaled evenly.
    /// </summary>
    private string Footprint(Solid solid, Matrix4x4 frame)
    {
        var (low, high) = (solid.Box.Min, solid.Box.Max);
        var middle = Project(Vector3.Transform(solid.Box.Center, frame));
        Vector3[] corners = [low, low with { Z = high.Z }, high, high with { Z = low.Z }];
        return solid.IsRound
            ? Disc(middle.X, middle.Y, solid.Box.Extents.X * frame.Y.Length() * UnitsPerMetre)
            : Outline(corners.Select(corner => Vector3.Transform(corner, frame)));
    }

    /// <summary>
    /// One decimal of a pen unit is a centimetre in the world.
    /// </summary>
    private string Outline(IEnumerable<Vector3> corners) =>
        $"M{string.Join('L', corners.Select(Project).Select(point => $"{point.X:F1} {point.Y:F1}"))}Z";
}
