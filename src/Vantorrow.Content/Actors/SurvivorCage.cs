/*
 * Draws a birdcage as one static mesh and, for each survivor, hangs a node under it with that
 * mesh, a collider, a health bar and a shatter effect. Around returns the cage without a captive,
 * which its caller has to set. Radius and Top shape both the drawn bars and the collider, so a
 * change to them moves the two together.
 */
using Vantorrow.Content.Effects;
using Vantorrow.Content.Kit;
using static Vantorrow.Content.Kit.Palette;
using static Vantorrow.Content.Kit.Sculpt;

namespace Vantorrow.Content.Actors;

/// <summary>The birdcage that holds a captive.</summary>
public static class SurvivorCage
{
    private const float Radius = 0.8f;
    private const float Shoulder = 1.85f;
    private const float Top = 2.5f;
    private const int Bars = 12;

    /// <summary>About 1.7 m wide and 2.8 m tall, with its padlock toward +Z.</summary>
    public static Mesh Mesh { get; } = Toy.Mesh("Cage", new Bounds(V(-1, 0, -1), V(1, 3, 1.1f)), Draw);

    /// <summary>A cage, switched off until its survivor is locked up.</summary>
    public static Cage Around(Node survivor)
    {
        Node root = survivor.Child("Cage", active: false);
        // Off the survivors' layer, so that aim rays pass the bars and find the captive.
        Node model = root.Child("Bars");
        model.Layer = Layers.Default;
        model.Add(new Renderer(Mesh));
        return root.Add(new Cage
        {
            cageModel = model,
            cageCollider = model.Add(new CapsuleCollider { Radius = Radius, Height = Top + 1, Center = V(0, Top / 2, 0), Walkable = false }),
            healthBarContainer = Overhead.Sign(root, height: Top + 0.5f, Overhead.HealthBar(Gold, out HealthBar bar)),
            healthBar = bar,
            healthStat = root.Add<HealthStat>(),
            destroyEffect = Fx.Shatter(root, V(0, 1.2f, 0), scale: 1.7f, Gold, Violet),
        });
    }

    private static void Draw(Shape shape)
    {
        shape.Lathe(default, Coat.Soft(Violet), around: 24, (Radius + 0.12f, 0), (Radius + 0.12f, 0.1f), (Radius - 0.05f, 0.14f), (Radius - 0.1f, 0.02f));
        using var metal = shape.With(Gloss.Shiny);
        for (int i = 0; i < Bars; i++)
        {
            // The half step puts the 12 bars at 15, 45, 75 degrees and so on, which leaves yaw 0,
            // the side of the padlock, free of a bar.
            using var turned = shape.At(yaw: (i + 0.5f) * 360 / Bars);
            shape.Tube(Gold, Knot(0, 0.1f, Radius, 0.026f), Knot(0, Shoulder, Radius, 0.026f));
            // Bends the bar into the dome: t = 0 gives height 1.85 and radius 0.8, just where the
            // straight part ends, and t = 1 gives about 2.5 and 0.07. Stopping at 85 degrees keeps
            // the bar ends from meeting in one point, and the blob at the top covers them.
            shape.Tube(Gold, Along(5, t => Knot(0, Shoulder + (Top - Shoulder) * SinDeg(t * 85), Radius * CosDeg(t * 85), 0.026f)));
        }

        shape.Ring(V(0, 0.72f, 0), Radius, thickness: 0.04f, Violet);
        shape.Ring(V(0, Shoulder, 0), Radius, thickness: 0.05f, Violet);
        shape.Blob(V(0, Top, 0), V(0.18f, 0.09f, 0.18f), Violet);
        using (shape.At(V(0, Top + 0.18f, 0), pitch: 90))
        {
            shape.Ring(default, radius: 0.12f, thickness: 0.03f, Gold);
        }

        using var padlock = shape.At(V(0, 0.55f, Radius + 0.07f));
        shape.Box(default, V(0.15f, 0.12f, 0.055f), Coat.Soft(Red), bevel: 0.045f);
        shape.Blob(V(0, 0, 0.05f), V(0.028f, 0.05f, 0.015f), Ink);
        // The ring's centre lies 0.13 above the padlock's, whose body reaches up to 0.12, so the
        // lower half is buried and the upper half forms the shackle.
        using var shackle = shape.At(V(0, 0.13f, 0), pitch: 90);
        shape.Ring(default, radius: 0.09f, thickness: 0.024f, Chrome);
    }
}
