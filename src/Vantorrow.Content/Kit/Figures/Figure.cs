namespace Vantorrow.Content.Kit;

/// <summary>A model of rigid pieces, each drawn about the pivot of its bone. One figure serves every copy in the process.</summary>
/// <param name="closeUp">For what is only ever seen in the player's own hands.</param>
public sealed class Figure(string name, bool closeUp = false)
{
    private readonly List<(Bone Bone, Action<Shape> Recipe, Mesh Mesh)> pieces = [];
    private Mesh[]? faces;

    public string Name => name;

    /// <summary>Adds a piece that stays within <paramref name="reach"/> of its bone's pivot.</summary>
    public Figure With(Bone bone, float reach, Action<Shape> recipe) => With(bone, Toy.Within(reach), recipe);

    public Figure With(Bone bone, Bounds bounds, Action<Shape> recipe)
    {
        string title = $"{name} {bone.Name}";
        pieces.Add((bone, recipe, closeUp ? Toy.CloseUp(title, bounds, recipe) : Toy.Mesh(title, bounds, recipe)));
        return this;
    }

    /// <summary>Adds a piece to the right bone, and its mirror image to the left one.</summary>
    public Figure With(BonePair bones, float reach, Action<Shape> right) => With(bones.Right, reach, right).With(bones.Left, reach, shape =>
    {
        using var mirror = shape.Stretched(x: -1);
        right(shape);
    });

    /// <summary>Adds eyes and a mouth that change with the mood.</summary>
    public Figure WithFace(Bone bone, Bounds bounds, Action<Shape, Mood> recipe)
    {
        faces = [.. Enum.GetValues<Mood>().Select(mood => Toy.Mesh($"{name} {mood}", bounds, shape => recipe(shape, mood)))];
        pieces.Insert(0, (bone, shape => recipe(shape, Mood.Calm), faces[(int)Mood.Calm]));
        return this;
    }

    /// <summary>Gives a node an animator, the figure as its first child, and then the figure's bones.</summary>
    public Skeleton Animate(Node root, AnimationController moves)
    {
        var skeleton = new Skeleton(root);
        var renderer = root.Child("Look").Add(On(skeleton));
        var animator = root.Add(new Animator(moves));
        if (faces is not null)
        {
            root.Add(new Expression { animator = animator, renderer = renderer, faces = faces });
        }

        return skeleton;
    }

    /// <summary>A renderer of the pieces on that skeleton, for the caller to add to a node.</summary>
    public Renderer On(Skeleton skeleton)
    {
        var renderer = new Renderer();
        foreach (var (bone, _, mesh) in pieces)
        {
            renderer.AddPart(skeleton[bone], mesh);
        }

        return renderer;
    }

    /// <summary>Draws the figure, or only what is on some of its bones, into one shape: for a picture or a statue.</summary>
    public void Draw(Shape shape, Pose pose, params Bone[] only)
    {
        foreach (var (bone, recipe, _) in pieces.Where(piece => only.Length == 0 || only.Contains(piece.Bone)))
        {
            pose.Draw(shape, bone, recipe);
        }
    }
}
