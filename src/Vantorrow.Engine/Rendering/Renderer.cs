namespace Vantorrow.Engine.Rendering;

/// <summary>One rigid piece of a model. Without a material of its own it takes its renderer's.</summary>
public readonly record struct ModelPart(Node Node, Mesh Mesh, Material? Material = null);

/// <summary>Draws one model: rigid parts that each follow a node. Parts whose node is switched off are left out.</summary>
public sealed class Renderer(Mesh? mesh = null, Material? material = null) : Drawable
{
    /// <summary>The part on the renderer's own node, if any.</summary>
    public Mesh? Mesh { get; set; } = Expect(mesh);

    public Material Material { get; set; } = material ?? Material.Toy;

    /// <summary>The parts on other nodes.</summary>
    public List<ModelPart> Parts { get; } = [];

    public Color Tint { get; set; } = Color.White;
    public float Opacity { get; set; } = 1;

    /// <summary>Draws the model plain white.</summary>
    public bool Flash { get; set; }

    /// <summary>Shows the model's shape through whatever hides it.</summary>
    public bool Highlight { get; set; }

    public Color HighlightColor { get; set; } = Color.Hex(0xFF4A5E);

    /// <summary>Whether the model may be skipped when walls hide it. A highlighted one never is.</summary>
    public bool Occludable { get; set; } = true;

    /// <summary>The distance beyond which the model is not drawn.</summary>
    public float Range { get; set; } = float.PositiveInfinity;

    /// <summary>The box around the parts that are switched on, in the world. It generates no mesh.</summary>
    public Bounds Bounds
    {
        get
        {
            var box = Mesh is { Bounds.IsEmpty: false } ? Mesh.Bounds.Transformed(Node.ToWorld) : Bounds.Empty;
            foreach (var part in Parts)
            {
                if (Shows(part) && !part.Mesh.Bounds.IsEmpty)
                {
                    box = box.Including(part.Mesh.Bounds.Transformed(part.Node.ToWorld));
                }
            }

            return box.IsEmpty ? new Bounds(Node.Position, Node.Position) : box;
        }
    }

    public Renderer AddPart(Node node, Mesh mesh, Material? material = null)
    {
        Expect(mesh);
        Parts.Add(new ModelPart(node, mesh, material));
        return this;
    }

    protected internal override void Draw(DrawList list)
    {
        var box = Bounds;
        if (Opacity <= 0 || !list.Sees(box, Range, Occludable && !Highlight) || list.IsWithinReach(this, box))
        {
            return;
        }

        var look = list.LookOf(this, box);
        if (Mesh is not null)
        {
            list.Model(Mesh, Material, Node.ToWorld, look);
        }

        foreach (var part in Parts)
        {
            if (Shows(part))
            {
                list.Model(part.Mesh, part.Material ?? Material, part.Node.ToWorld, look);
            }
        }
    }

    private static Mesh? Expect(Mesh? mesh)
    {
        if (mesh is not null)
        {
            Stage.Current.MeshExpected?.Invoke(mesh);
        }

        return mesh;
    }

    private bool Shows(ModelPart part) => part.Node.IsActive || (!Node.IsActive && part.Node.ActiveSelf);
}
