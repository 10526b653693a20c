using System.Runtime.InteropServices;

namespace Vantorrow.Engine.Rendering;

/// <summary>What one camera sees in one frame, culled and in the order of drawing. One list serves frame after frame.</summary>
public sealed partial class DrawList
{
    private const float OutlineRange = 22;
    private const float ForegroundRange = 3;

    // A model that is smaller than this share of its distance covers about two pixels.
    private const float SmallestShare = 0.004f;

    // Walls that look smaller than this hide too little to be worth tracing.
    private const float SmallestWallShare = 0.06f;

    // Solid things are ordered by shading first, in steps longer than any distance.
    private const float ShadingStep = 4096;

    private readonly OcclusionBuffer _occlusion = new();
    private readonly List<MeshDraw> _meshes = [];
    private readonly List<DrawCall> _calls = [];
    private readonly List<Foreground> _hiddenForegrounds = [];

    public Camera Camera { get; private set; } = null!;
    public Lens Lens { get; private set; }
    public Atmosphere? Atmosphere { get; private set; }

    /// <summary>Waits for the right level of detail instead of letting another stand in: for still pictures.</summary>
    public bool IsPatient { get; set; }

    /// <summary>Above 1, coarser levels of detail set in sooner.</summary>
    public float Coarseness { get; set; } = 1;

    public int TriangleCount { get; private set; }
    public ReadOnlySpan<MeshDraw> Meshes => CollectionsMarshal.AsSpan(_meshes);

    public void Collect(Camera camera)
    {
        var stage = camera.Node.World.System<Stage>();
        (Camera, Lens, TriangleCount) = (camera, camera.Lens, 0);
        Atmosphere = camera.Target is null && stage.Atmospheres is [.., var last] ? last : null;
        _meshes.Clear();
        _calls.Clear();
        _corners.Clear();
        _batches.Clear();
        TraceWalls(stage);
        FindHiddenForegrounds(stage);
        foreach (var drawable in stage.Drawables)
        {
            if (camera.Mask.Contains(drawable.Node.Layer) && !IsHidden(drawable))
            {
                Add(drawable);
            }
        }

        _calls.Sort();
    }

    public ReadOnlySpan<DrawCall> CallsOf(DrawPass pass)
    {
        var (first, count) = (0, 0);
        foreach (var call in _calls)
        {
            first += call.Pass < pass ? 1 : 0;
            count += call.Pass == pass ? 1 : 0;
        }

        return CollectionsMarshal.AsSpan(_calls).Slice(first, count);
    }

    /// <summary>Whether a box is in view, within range and not behind a wall. Ask before working out many quads.</summary>
    public bool Sees(Bounds box, float range = float.PositiveInfinity, bool occludable = true)
    {
        var distance = DistanceTo(box);
        return distance <= range
            && box.Size.Length() >= Lens.ApparentDistance(distance) * SmallestShare
            && Lens.Takes(box.Grown(Camera.Near))
            && !(occludable && distance > ForegroundRange && _occlusion.Hides(box));
    }

    /// <summary>Draws a mesh that has no renderer of its own, such as a piece of debris.</summary>
    public void Model(Mesh mesh, Material material, in Matrix4x4 toWorld, Color tint)
    {
        var distance = Vector3.Distance(Lens.Eye, toWorld.Translation);
        Model(mesh, material, toWorld, new ModelLook(distance, tint, Color.White, Flash: false, Color.Clear, InForeground: false));
    }

    /// <summary>Whether the eye stands within the reach of a model that keeps clear of it.</summary>
    internal bool IsWithinReach(Renderer renderer, Bounds box)
    {
        var distance = DistanceTo(box);
        return distance < ClearOfEye.MostReach && renderer.Node.GetInParent<ClearOfEye>() is { } clear && distance < MathF.Min(clear.Reach, ClearOfEye.MostReach);
    }

    internal ModelLook LookOf(Renderer renderer, Bounds box)
    {
        var distance = DistanceTo(box);
        var inForeground = distance < ForegroundRange && renderer.Node.GetInParent<Foreground>() is not null;
        var isToy = renderer.Material.Shading == Shading.Toy;
        return new ModelLook(
            distance,
            renderer.Tint.WithAlpha(renderer.Tint.A * renderer.Opacity),
            isToy && Atmosphere?.LightAt is { } lightAt ? lightAt(inForeground ? Lens.Eye : box.Center) : Color.White,
            renderer.Flash,
            renderer.Highlight ? renderer.HighlightColor : Color.Clear,
            inForeground);
    }

    internal void Model(Mesh mesh, Material material, in Matrix4x4 toWorld, in ModelLook look)
    {
        var scale = MathF.Max(toWorld.X.Length(), MathF.Max(toWorld.Y.Length(), toWorld.Z.Length()));
        if (scale < Maths.Tiny)
        {
            return;
        }

        var apparent = Lens.ApparentDistance(look.Distance) / scale * Coarseness;
        var level = mesh.LevelAt(apparent);
        var data = IsPatient ? mesh.Level(level) : mesh.LevelOrStandIn(level);
        if (data.Triangles.Length == 0)
        {
            return;
        }

        var outlined = material.Shading == Shading.Toy && data.Outlined.Length > 0 && apparent < OutlineRange;
        var draw = new MeshDraw(data, material, toWorld, look, outlined);
        var (pass, order) = draw.Blend == Blend.Opaque
            ? (look.InForeground ? DrawPass.Foreground : DrawPass.Solid, (int)material.Shading * ShadingStep + look.Distance)
            : (look.InForeground ? DrawPass.ForegroundSeeThrough : DrawPass.SeeThrough, -look.Distance);
        _calls.Add(new DrawCall(pass, order, IsMesh: true, _meshes.Count));
        _meshes.Add(draw);
        TriangleCount += (data.Triangles.Length + (outlined ? data.Outlined.Length : 0)) / 3;
    }

    private void FindHiddenForegrounds(Stage stage)
    {
        _hiddenForegrounds.Clear();
        foreach (var foreground in stage.Foregrounds)
        {
            if (!foreground.ShowsThrough(Camera))
            {
                _hiddenForegrounds.Add(foreground);
            }
        }
    }

    private bool IsHidden(Drawable drawable) =>
        _hiddenForegrounds.Count > 0 && drawable.Node.GetInParent<Foreground>() is { } foreground && _hiddenForegrounds.Contains(foreground);

    private float DistanceTo(Bounds box) => Vector3.Distance(box.ClosestPoint(Lens.Eye), Lens.Eye);

    private void Add(Drawable drawable)
    {
        (_firstOwnBatch, _ownDistance) = (_batches.Count, null);
        try
        {
            drawable.Draw(this);
        }
        catch (Exception error)
        {
            Log.Exception(error, $"Drawing '{drawable.Node.Path}'");
            SwitchOffLater(drawable);
        }
    }

    // Apart, because a lambda that captures a parameter costs its closure on every call of the method, even when it never runs.
    private static void SwitchOffLater(Drawable drawable) => drawable.Node.World.Post(() => drawable.Enabled = false);

    private void TraceWalls(Stage stage)
    {
        _occlusion.Clear(Lens);
        if (Camera.Target is not null || Lens.IsOrthographic)
        {
            return;
        }

        foreach (var occluders in stage.Occluders)
        {
            for (var i = 0; i < occluders.Boxes.Count; i++)
            {
                var wall = occluders.Boxes[i];
                if (wall.Size.Length() > DistanceTo(wall) * SmallestWallShare && Lens.Takes(wall))
                {
                    _occlusion.Add(wall);
                }
            }
        }
    }
}
