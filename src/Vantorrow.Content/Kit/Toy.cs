namespace Vantorrow.Content.Kit;

/// <summary>Turns shape recipes into lazy meshes with baked creases: characters, weapons, pick-ups, moving props.</summary>
public static class Toy
{
    /// <summary>Close up, across a room and in a crowd.</summary>
    public static readonly IReadOnlyList<float> Details = [1, .45f, .2f];

    private const float HeldDetail = 1.3f;

    private static readonly float[] DetailDistances = [9, 26];

    /// <summary>Three levels of detail of a recipe that stays within <paramref name="reach"/> of the origin along each axis.</summary>
    public static Mesh Mesh(string name, float reach, Action<Shape> recipe) => Mesh(name, Within(reach), recipe);

    public static Mesh Mesh(string name, Bounds bounds, Action<Shape> recipe) =>
        new(name, bounds, level => Build(recipe, Details[level]).ToMeshData(), DetailDistances);

    /// <summary>The same three levels, the coarser ones setting in <paramref name="sooner"/> times nearer: for what comes in crowds.</summary>
    public static Mesh CrowdMesh(string name, Bounds bounds, Action<Shape> recipe, float sooner) =>
        new(name, bounds, level => Build(recipe, Details[level]).ToMeshData(), [.. DetailDistances.Select(distance => distance / sooner)]);

    /// <summary>One fine level, for what the player holds.</summary>
    public static Mesh CloseUp(string name, Bounds bounds, Action<Shape> recipe) =>
        new(name, bounds, _ => Build(recipe, HeldDetail).ToMeshData());

    /// <summary>A picture of the recipe on a clear ground. At yaw 0 it faces the viewer; positive pitch looks down on it.</summary>
    public static Texture Picture(string name, int width, int height, Action<Shape> recipe, float yaw = 0, float pitch = 0, float roll = 0) =>
        new(name, () => new Pixels(width, height, Portrait.Draw(Build(recipe, detail: 1), width, height, yaw, pitch, roll)));

    /// <summary>The same picture for the interface, drawn again for each sharpness that it is needed at.</summary>
    /// <remarks>Twice its size at most: a portrait painted any finer costs a hundred megabytes and a full collection for no visible gain.</remarks>
    public static Sprite Sticker(string name, Vector2 size, Action<Shape> recipe, float yaw = 0, float pitch = 0, float roll = 0) =>
        new(size, (width, height) => Picture(name, width, height, recipe, yaw, pitch, roll)) { Name = name, MaxDensity = 2 };

    public static Shape Build(Action<Shape> recipe, float detail)
    {
        var shape = new Shape(detail);
        recipe(shape);
        if (shape.ShowsTrim)
        {
            Creases.Bake(shape);
        }

        return shape;
    }

    public static MeshData ToMeshData(this Shape shape) => new()
    {
        Points = [.. shape.Points],
        Normals = [.. shape.Normals],
        Colours = [.. shape.Colors],
        Triangles = [.. shape.Triangles],
        Outlined = [.. shape.OutlinedTriangles],
    };

    public static Bounds Within(float reach) => new(new Vector3(-reach), new Vector3(reach));
}
