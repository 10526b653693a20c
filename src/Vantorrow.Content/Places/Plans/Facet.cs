namespace Vantorrow.Content.Places;

/// <summary>One flat side of a room or block, and what is left of it after other air has cut through.</summary>
internal sealed class Facet
{
    private const float Skin = .01f;

    private static readonly Vector3[] Normals =
        [Vector3.UnitY, -Vector3.UnitY, Vector3.UnitX, -Vector3.UnitX, Vector3.UnitZ, -Vector3.UnitZ];

    private Facet(Area area, Vector3 normal)
    {
        Area = area;
        Normal = normal;
        Up = IsWall ? Vector3.UnitY : Vector3.UnitZ;
        Right = Vector3.Cross(normal, Up);
        Size = Vector2.Abs(new(Vector3.Dot(area.Box.Size, Right), Vector3.Dot(area.Box.Size, Up)));
        Corner = area.Box.Center + normal * area.Box.Extents * (area is Room ? -1 : 1) - (Right * Size.X + Up * Size.Y) / 2;
        Pieces = new Cutout(default, Size).Without(Holes());
    }

    public Area Area { get; }
    public Vector3 Normal { get; }

    /// <summary>The lower left corner and the two ways from it, as seen by someone who looks at the face.</summary>
    public Vector3 Corner { get; }

    public Vector3 Right { get; }
    public Vector3 Up { get; }
    public Vector2 Size { get; }
    public List<Cutout> Pieces { get; }
    public bool IsWall => Normal.Y == 0;
    public bool IsFloor => Normal.Y > 0;
    public WallStyle? Lining => !IsWall ? null : Area is Room room ? room.Style.Walls : ((Block)Area).Sides;

    public Pattern? Pattern => Area switch
    {
        _ when IsWall => Lining?.Paper,
        Room room => IsFloor ? room.Style.Floor : room.Style.Ceiling,
        Block block => IsFloor ? block.Top ?? block.Sides.Paper : block.Underside,
        _ => null,
    };

    /// <summary>The part that is drawn: the walls of an unroofed room go on unseen above it.</summary>
    public Cutout Shown => new(default, IsWall && Area is Room room ? Size with { Y = room.Height } : Size);

    public IEnumerable<Cutout> ShownPieces => Pattern is null ? [] : Pieces.Select(Shown.Within).Where(piece => !piece.IsEmpty);

    public static List<Facet> AllOf(Plan plan) =>
    [
        .. plan.Rooms.Concat<Area>(plan.Blocks)
            .SelectMany(area => Normals.Select(normal => new Facet(area, normal)))
            .Where(face => face.Pieces.Count > 0),
    ];

    public Vector3 PointAt(Vector2 point) => Corner + Right * point.X + Up * point.Y;

    /// <summary>The masonry behind a piece.</summary>
    public Bounds Behind(Cutout piece) => Bounds.Empty.Including(PointAt(piece.Min)).Including(PointAt(piece.Max) - Normal * Plan.Lining);

    // A face opens where air lies behind it. Where two rooms overlap and line the same plane, the earlier one keeps it.
    private IEnumerable<Cutout> Holes()
    {
        var isEarlier = true;
        foreach (var other in Area is Room ? Area.Plan.Rooms : [])
        {
            isEarlier &= other != Area;
            if (other != Area && (Reaches(other.Box, -Skin) || (isEarlier && Reaches(other.Box, Skin))))
            {
                var (a, b) = (Flatten(other.Box.Min), Flatten(other.Box.Max));
                yield return new(Vector2.Min(a, b), Vector2.Max(a, b));
            }
        }
    }

    private bool Reaches(Bounds box, float ahead) =>
        (Vector3.Dot(box.Min - Corner, Normal) - ahead) * (Vector3.Dot(box.Max - Corner, Normal) - ahead) < 0;

    private Vector2 Flatten(Vector3 point) => new(Vector3.Dot(point - Corner, Right), Vector3.Dot(point - Corner, Up));
}
