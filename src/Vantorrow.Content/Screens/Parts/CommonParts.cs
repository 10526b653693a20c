using Vantorrow.Content.Interface;
using static Vantorrow.Content.Interface.Widgets;
using static Vantorrow.Content.Kit.Palette;

namespace Vantorrow.Content.Screens;

/// <summary>Widgets that menus, displays and result screens all use.</summary>
public static class CommonParts
{
    /// <summary>The height along the bottom edge that is left to the ad banner.</summary>
    public const float BannerRoom = 36;

    /// <summary>The money counter, in the top right corner.</summary>
    public static Widget Purse(float height = 72) => Counter(Icons.Money, "0", width: height * 4.2f, height)
        .Named("Purse").Pin(Anchor.TopRight, -36, -36).AsLabel(out var amount).Having(new MoneyTween { moneyText = amount });

    public static Widget KeyRow(out KeyContainer keys)
    {
        static Widget Slot() => Picture(Icons.Key, 78).Turned(-40).With(Picture(Icons.LostKey, 78));

        var row = Row(8, Enumerable.Range(0, KeyContainer.FullSet).Select(_ => Slot()));
        return Plate(300, 84, alpha: 0.95f, radius: 42).Named("Keys").With(row).Having(new KeyContainer { keyGroup = row.Node }, out keys);
    }

    /// <summary>Lets the level show through, darkened and tinted, under slow rays.</summary>
    public static Widget Veil(int color, float alpha = 0.8f) => Picture(Skins.Backdrop(color), 0, 0).Tinted(White, alpha).Stretch().Blocking().With(
        Sunburst(2100, Tint(color, 0.7f), alpha: 0.16f, secondsPerTurn: 90));

    /// <summary>A text on a capsule that comes and goes with it.</summary>
    public static Widget Tagline(Widget<Label> text, float alpha = 0.78f) =>
        new Widget<UiStack>("Tagline", 0, 0, new UiStack { Padding = new Vector2(30, 7), FitsContent = true })
            .With(Plate(alpha: alpha, radius: 48).Stretch().ShownWith(text.Node), text);
}
