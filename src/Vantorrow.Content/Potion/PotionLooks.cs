/*
 * Models the potion flask and the stage in code, and wraps the flask as a potion that can be
 * dropped. Both meshes are static fields, so one mesh serves every renderer that uses it:
 * PotionScene shows Flask in a victim's hand, and Dropped shows the same one beside a PoisonPotion
 * component.
 */
using Vantorrow.Content.Kit;
using static Vantorrow.Content.Kit.Palette;
using static Vantorrow.Content.Kit.Sculpt;

namespace Vantorrow.Content.Potion;

/// <summary>The potion flask and the stage that the victims stand on.</summary>
public static class PotionLooks
{
    public static readonly Mesh Flask = Toy.Mesh("Potion", reach: 0.5f, s =>
    {
        using (s.With(Gloss.Shiny))
        {
            s.Lathe(default, Shade(Teal, 0.1f), around: 20, (0, 0), (0.2f, 0.02f), (0.24f, 0.16f), (0.2f, 0.3f), (0.08f, 0.36f), (0.08f, 0.46f), (0, 0.46f));
            s.Blob(V(0, 0.16f, 0), V(0.205f, 0.13f, 0.205f), Lime);
        }

        // The stopper starts at 0.44, just under the neck's top at 0.46, and is wider than the
        // neck (0.09 against 0.08), so no gap shows.
        s.Lathe(V(0, 0.44f, 0), Wood, around: 12, (0, 0), (0.09f, 0), (0.1f, 0.1f), (0, 0.1f));
        s.Ball(V(0.09f, 0.22f, -0.17f), 0.05f, Cream);
    });

    public static readonly Mesh Stage = Toy.Mesh("Potion stage", new Bounds(new Vector3(-7, -0.6f, -4), new Vector3(7, 7, 7)), s =>
    {
        s.Lathe(default, Wood, around: 48, (0, -0.3f), (3.4f, -0.3f), (3.5f, -0.1f), (3.4f, 0), (0, 0));
        s.Ring(V(0, 0.01f, 0), radius: 2.6f, thickness: 0.06f, Gold);
        s.Box(V(0, 3, 5.2f), V(7, 3.6f, 0.2f), Shade(Violet, 0.35f), bevel: 0.1f);
        // Seven rods, at x = -6, -4 and so on up to 6, as tall as the backdrop.
        for (var i = -3; i <= 3; i++)
        {
            s.Rod(V(i * 2, -0.6f, 5), V(i * 2, 6.6f, 5), 0.18f, Shade(Red, 0.2f));
        }

        s.Box(V(0, 5.8f, 4.9f), V(7, 0.5f, 0.3f), Gold);
    });

    public static Template<PoisonPotion> Dropped { get; } = new("Dropped potion", () =>
        new Node("Dropped potion").Add(new Renderer(Flask)).Node.Add(new PoisonPotion()), startsActive: false);
}
