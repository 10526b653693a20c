namespace Vantorrow.Content.Places;

/// <summary>One side of a room or block, to hang and stand things against. A place along it is the x or z that its area counts in.</summary>
public sealed class Wall
{
    private readonly Area _area;
    private readonly Vector3 _foot;
    private readonly Vector3 _along;
    private readonly Vector3 _facing;

    internal Wall(Area area, Vector3 side)
    {
        _area = area;
        _foot = (area.Box.Center + side * area.Box.Extents) with { Y = area.Box.Min.Y };
        _along = Vector3.Abs(new(side.Z, 0, side.X));
        _facing = area is Room ? -side : side;
    }

    public float Length => Vector3.Dot(_area.Box.Size, _along);

    /// <summary>A spot that faces away from the wall, <paramref name="gap"/> in front of it.</summary>
    public Spot At(float along = 0, float up = 0, float gap = 0) =>
        new(_foot + _along * along + _facing * gap + new Vector3(0, up, 0), Maths.YawOf(_facing));

    public void Put(Prop prop, float along = 0, float up = 0, float gap = 0, float scale = 1) => _area.Put(prop, At(along, up, gap), scale);

    public void PutAll(Prop prop, float[] along, float up = 0, float gap = 0) => Array.ForEach(along, place => Put(prop, place, up, gap));

    /// <summary>Repeats a prop along the wall, centred on it, and leaves out those that would touch a doorway cut before.</summary>
    /// <param name="between">Takes the places halfway between those of the plain row.</param>
    public void Row(Prop prop, float every, float up = 0, float gap = 0, bool between = false, float width = 1.6f) =>
        Row(_ => prop, every, up, gap, between, width);

    /// <summary>A row whose props differ by their count: numbered doors, a set of paintings.</summary>
    public void Row(Func<int, Prop> prop, float every, float up = 0, float gap = 0, bool between = false, float width = 1.6f)
    {
        var count = Math.Max(1, (int)(Length / every)) - (between ? 1 : 0);
        var placed = 0;
        for (var i = 0; i < count; i++)
        {
            var along = (i - (count - 1) / 2f) * every;
            var behind = Bounds.Around(At(along, up + .1f, gap: -.1f).At, _along * width);
            if (_area is Block || !_area.Plan.Rooms.Any(room => room.Box.Intersects(behind)))
            {
                Put(prop(placed++), along, up, gap);
            }
        }
    }
}
