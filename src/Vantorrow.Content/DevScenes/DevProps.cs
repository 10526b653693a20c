/*
 * Models the floor, arrow, ball and crate once as shared static meshes, and places them in a
 * scene. Prop gives a node only a Renderer, so a scene that wants contacts adds the collider
 * itself; Ground adds both.
 */
using Vantorrow.Content.Kit;
using static Vantorrow.Content.Kit.Palette;
using static Vantorrow.Content.Kit.Sculpt;

namespace Vantorrow.Content.DevScenes;

/// <summary>The plain toys that the developer scenes try their mechanics on.</summary>
public static class DevProps
{
    public static readonly Mesh Floor = Toy.Mesh("Test floor", new Bounds(new Vector3(-12, -0.3f, -12), new Vector3(12, 0.1f, 12)), s =>
    {
        // Eleven tiles a side, 2.2 apart and 2.16 wide, leave seams of 0.04.
        for (var x = -5; x < 6; x++)
        {
            for (var z = -5; z < 6; z++)
            {
                // The parity test holds for negative sums too: -1 % 2 is -1, which is still not 0.
                s.Box(V(x * 2.2f, -0.15f, z * 2.2f), V(1.08f, 0.15f, 1.08f), (x + z) % 2 == 0 ? Shade(Violet, 0.1f) : Tint(Violet, 0.15f), bevel: 0.05f);
            }
        }
    });

    /// <summary>
    /// The arrow lies along Z with its head at the positive end, so a look rotation aims the head.
    /// </summary>
    public static readonly Mesh Arrow = Toy.Mesh("Arrow", reach: 1.2f, s =>
    {
        using var shiny = s.With(Gloss.Shiny);
        s.Rod(V(0, 0, -0.9f), V(0, 0, 0.5f), 0.1f, Gold);
        s.Lathe(V(0, 0, 0.5f), Orange, around: 16, (0.25f, 0), (0, 0.55f));
    });

    public static readonly Mesh Ball = Toy.Mesh("Ball", reach: 0.5f, s =>
    {
        using var shiny = s.With(Gloss.Shiny);
        s.Ball(default, 0.45f, Pink);
        s.Ring(default, 0.44f, 0.05f, Cream);
    });

    public static readonly Mesh Crate = Toy.Mesh("Crate", reach: 0.8f, s =>
    {
        s.Box(default, V(0.6f, 0.6f, 0.6f), Wood, bevel: 0.08f);
        s.Box(V(0, 0, -0.61f), V(0.45f, 0.08f, 0.02f), Shade(Wood, 0.4f));
        s.Box(V(0, 0, 0.61f), V(0.45f, 0.08f, 0.02f), Shade(Wood, 0.4f));
    });

    /// <summary>A floor that stops bodies and that agents can walk on.</summary>
    public static Node Ground(Node root)
    {
        var floor = root.Child("Floor");
        floor.Layer = Layers.Ground;
        floor.Add(new Renderer(Floor));
        // Half the thickness below zero puts the collider's top at y = 0, level with the tiles.
        floor.Add(new BoxCollider { Size = new Vector3(24, 0.3f, 24), Center = new Vector3(0, -0.15f, 0) });
        return floor;
    }

    public static Node Prop(Node parent, string name, Mesh mesh, Vector3 at, Vector3 turn = default, float scale = 1)
    {
        var prop = parent.Child(name, at: at, turn: turn, scale: scale);
        prop.Add(new Renderer(mesh));
        return prop;
    }
}
