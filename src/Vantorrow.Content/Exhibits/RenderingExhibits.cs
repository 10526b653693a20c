/*
 * Compares the ways a renderer can draw by giving the same skittle mesh a different setting on
 * each stand. Skittle returns the renderer it adds, so a stand's builder can change one property
 * on it. The second exhibit films a skittle into a texture and shows that texture on a flat screen
 * beside a skittle drawn directly.
 */
using Vantorrow.Content.Kit;
using static Vantorrow.Content.Kit.Sculpt;

namespace Vantorrow.Content.Exhibits;

/// <summary>Each way of drawing a model, shown on one skittle.</summary>
public static class RenderingExhibits
{
    private static readonly Mesh _skittle = Toy.Mesh("Skittle", new Bounds(V(-0.5f, 0, -0.5f), V(0.5f, 1.6f, 0.5f)), s =>
    {
        s.Blob(V(0, 0.55f, 0), radii: V(0.45f, 0.55f, 0.45f), Palette.Orange);
        s.Ball(V(0, 1.25f, 0), radius: 0.3f, Palette.Lime);
        // Off centre on X, so the stand scaled by -1 shows it on the other side, at -0.1 instead
        // of 0.1.
        s.Ball(V(0.1f, 1.25f, 0.3f), radius: 0.1f, Palette.Red);
    });

    /// <summary>
    /// Stands at Z 0.7 to 0.9, between the skittle and the camera at a yaw of 0. It is 1 high, so
    /// it covers the body and leaves most of the head in view for the highlight to be judged on
    /// both.
    /// </summary>
    private static readonly Mesh _wall = Toy.Mesh("Wall", new Bounds(V(-0.6f, 0, 0.7f), V(0.6f, 1, 0.9f)), s =>
    {
        s.Box(V(0, 0.5f, 0.8f), half: V(0.6f, 0.5f, 0.1f), Palette.Teal);
    });

    public static IEnumerable<Exhibit> All =>
    [
        Studio.LineUp("rendering/looks", yaw: 0, builds:
        [
            stand => Skittle(stand),
            stand => Skittle(stand).Flash = true,
            stand => Skittle(stand).Opacity = 0.45f,
            stand => Skittle(stand).Material = Material.Glow,
            stand => Skittle(stand.Child("Mirrored")).Node.LocalScale = V(-1, 1, 1),
            stand => Skittle(Walled(stand)).Highlight = true,
        ]),
        new("rendering/camera-into-texture", ShowOnScreen),
    ];

    private static Renderer Skittle(Node stand)
    {
        stand.Add<BlobShadow>();
        return stand.Add(new Renderer(_skittle));
    }

    private static Node Walled(Node stand) => stand.Add(new Renderer(_wall)).Node;

    private static void ShowOnScreen(IShowroom room)
    {
        var film = new RenderTexture("Skittle", 256, 256);
        // Studio.Show frames only the stands it builds, so a booth 50 units below does not widen
        // the picture.
        var booth = room.Root.Child("Booth", at: V(0, -50, 0));
        Skittle(booth.Child("Model", turn: V(0, 180, 0)));
        booth.Child("Camera", at: V(0, 0.8f, -3)).Add(new Camera { Target = film, FieldOfView = 35, Background = Color.Hex(Palette.Ink, 0.5f) });
        var screen = new Mesh("Screen", new MeshData
        {
            Points = [V(0.8f, 1.6f, 0), V(-0.8f, 1.6f, 0), V(-0.8f, 0, 0), V(0.8f, 0, 0)],
            Uvs = [Vector2.Zero, Vector2.UnitX, Vector2.One, Vector2.UnitY],
            Triangles = [0, 1, 2, 0, 2, 3],
        });
        // The with expression makes a changed copy, so Material.Glass itself keeps its own
        // texture.
        Studio.Show(room, [stand => Skittle(stand), stand => stand.Add(new Renderer(screen, Material.Glass with { Texture = film }))], yaw: 0);
    }
}
