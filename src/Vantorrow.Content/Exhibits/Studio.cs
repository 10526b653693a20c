namespace Vantorrow.Content.Exhibits;

/// <summary>A violet stage that shows models side by side, with a camera that frames them.</summary>
public static class Studio
{
    private const float FieldOfView = 22;
    private const float Gap = 0.12f;
    private const float Margin = 1.1f;

    private static readonly Mesh _backdrop = new("Studio", new Bounds(new Vector3(-9, 0, -9), new Vector3(9, 9, 1)), _ => Backdrop());

    /// <summary>One model from the front, the side and behind.</summary>
    public static Exhibit Turnaround(string name, Action<Node> build) => new(name, room =>
    {
        Show(room, [build, build, build], yaw: 30, yawStep: 60);
    });

    /// <summary>Several models in a row, or in rows of some length.</summary>
    public static Exhibit LineUp(string name, IEnumerable<Action<Node>> builds, float yaw = 30, int perRow = int.MaxValue) => new(name, room =>
    {
        Show(room, builds, yaw, perRow: perRow);
    });

    /// <summary>Builds each model under a stand of its own. At a yaw of 0 a model's forward axis points at the camera.</summary>
    public static Camera Show(IShowroom room, IEnumerable<Action<Node>> builds, float yaw = 30, float yawStep = 0, int perRow = int.MaxValue)
    {
        var stands = new List<Node>();
        foreach (var build in builds)
        {
            var stand = room.Root.Child("Stand", turn: new Vector3(0, 180 - yaw - yawStep * stands.Count, 0), active: false);
            build(stand);
            stand.SetActive(true);
            stands.Add(stand);
        }

        room.Run(seconds: 0.05f);
        return Frame(room.Root, Arrange(stands, perRow));
    }

    /// <summary>Puts up the backdrop behind a box and aims a new camera at that box, looking along +Z.</summary>
    public static Camera Frame(Node root, Bounds subject, float pitch = 8)
    {
        var size = MathF.Max(subject.Size.Y + subject.Size.Z * MathF.Sin(pitch * Maths.ToRadians), subject.Size.X / Screen.Aspect);
        var backdrop = root.Child("Backdrop", at: subject.Center with { Y = subject.Min.Y - size * 0.012f }, scale: MathF.Max(size, subject.Size.Z));
        backdrop.Add(new Renderer(_backdrop, Material.Sky));
        backdrop.Add(new Halos { Spots = [new Halo(new Vector3(0, 0.5f, 0.9f), Size: 1.7f, Color.Hex(0xFFA070, 0.5f))] });
        root.Add(new Atmosphere { Vignette = 0.15f });

        var distance = size * Margin / 2 / MathF.Tan(FieldOfView * Maths.ToRadians / 2) + subject.Extents.Z / 2;
        var eye = root.Child("Camera", turn: new Vector3(pitch, 0, 0));
        eye.Position = subject.Center - eye.Forward * distance;
        return eye.Add(new Camera { FieldOfView = FieldOfView, Near = distance / 20 });
    }

    /// <summary>The box around all the models of a tree.</summary>
    public static Bounds BoundsOf(Node tree)
    {
        // A mesh's stated bounds are generous, and would leave the models small in the picture.
        var points =
            from model in tree.GetAllInChildren<Renderer>()
            from part in model.Mesh is null ? model.Parts : model.Parts.Append(new ModelPart(model.Node, model.Mesh))
            where part.Node.IsActive
            from point in part.Mesh.Level(0).Points
            select part.Node.PointToWorld(point);
        return points.DefaultIfEmpty(tree.Position).Aggregate(Bounds.Empty, (box, point) => box.Including(point));
    }

    private static Bounds Arrange(List<Node> stands, int perRow)
    {
        var all = Bounds.Empty;
        var gap = stands.Max(stand => BoundsOf(stand).Size.Y) * Gap;
        foreach (var row in stands.Chunk(perRow).Reverse())
        {
            var x = -row.Sum(stand => BoundsOf(stand).Size.X + gap) / 2;
            var floor = all.IsEmpty ? 0 : all.Max.Y + gap;
            foreach (var stand in row)
            {
                var box = BoundsOf(stand);
                stand.Position = new Vector3(x - box.Min.X, floor - MathF.Min(box.Min.Y, 0), -box.Center.Z);
                x += box.Size.X + gap;
                all = all.Including(BoundsOf(stand)).Including(BoundsOf(stand).Center with { Y = floor });
            }
        }

        return all;
    }

    private static MeshData Backdrop()
    {
        (float Y, float Z, int Colour)[] profile =
        [
            (0, -9, 0xD9C2DC), (0, -0.4f, 0xCDB6D8), (0, 0.7f, 0xA994CC), (0.03f, 0.92f, 0x6A58B8),
            (0.12f, 1, 0x4038A8), (0.5f, 1, 0x4540C0), (1.2f, 1, 0x3632A8), (9, 1, 0x24143F),
        ];
        int[] band = [0, 2, 3, 0, 3, 1];
        return new MeshData
        {
            Points = [.. profile.SelectMany(at => new Vector3[] { new(-9, at.Y, at.Z), new(9, at.Y, at.Z) })],
            Colours = [.. profile.SelectMany(at => Enumerable.Repeat(Color.Hex(at.Colour).Rgba, 2))],
            Triangles = [.. Enumerable.Range(0, profile.Length - 1).SelectMany(row => band.Select(corner => row * 2 + corner))],
        };
    }
}
