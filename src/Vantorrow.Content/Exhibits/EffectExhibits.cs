/*
 * Lines effects up side by side, starts them together and photographs them as they age. The list
 * holds functions that build effects, not finished nodes, and Row calls them only when its exhibit
 * is staged, each under a stand of its own.
 */
using Vantorrow.Content.Effects;
using Vantorrow.Content.Kit;

namespace Vantorrow.Content.Exhibits;

/// <summary>The stock effects, side by side, at three moments of their lives.</summary>
public static class EffectExhibits
{
    private const float Spacing = 3.2f;

    public static IEnumerable<Exhibit> All =>
    [
        Row("effects/explosion", stand => Fx.Explosion(stand, scale: 0.7f), stand => Fx.Explosion(stand, scale: 0.7f, onGround: false)),
        Row(
            "effects/small",
            stand => Fx.Poof(stand, Vector3.UnitY),
            stand => Fx.Sparkle(stand, at: Vector3.UnitY),
            stand => Fx.Shatter(stand, Vector3.UnitY, scale: 1, Palette.Gold, Palette.Wood),
            stand => Fx.Goo(stand, Palette.Lime, Vector3.UnitY)),
        Row(
            "effects/lasting",
            stand => Fx.Hearts(stand, Vector3.UnitY),
            stand => Fx.Confetti(stand),
            stand => DizzyStars.Around(stand, Vector3.UnitY, radius: 0.6f, starSize: 0.3f)),
    ];

    private static Exhibit Row(string name, params Func<Node, Node>[] effects) => new(name, room =>
    {
        Studio.Frame(room.Root, Bounds.Around(new Vector3(0, 1.5f, 0), new Vector3(effects.Length * Spacing, 3, 2)), pitch: 14);
        foreach (var (i, effect) in effects.Index())
        {
            // Stands are centred on x = 0: three effects land at -3.2, 0 and 3.2, two at -1.6 and
            // 1.6. Playing is needed because the Fx builders return their nodes switched off.
            effect(room.Root.Child("Stand", new Vector3((i - (effects.Length - 1) / 2f) * Spacing, 0, 0))).Playing();
        }

        // The waits add up, so the pictures show the effects after about 0.08, 0.28 and 0.68
        // seconds.
        foreach (var (moment, wait) in new[] { ("early", 0.08f), ("middle", 0.2f), ("late", 0.4f) })
        {
            room.Run(wait);
            room.Snap(moment);
        }
    });
}
