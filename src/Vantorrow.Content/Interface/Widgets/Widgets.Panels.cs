using static Vantorrow.Content.Kit.Palette;

namespace Vantorrow.Content.Interface;

public static partial class Widgets
{
    private const string DialogName = "Dialog";

    /// <summary>Darkens and blocks all that lies under a popup. It is a button, for popups that a click beside them closes.</summary>
    public static Widget<Button> Dim(float alpha = 0.72f) =>
        new Widget<Button>("Dim", 0, 0, new Button { HoverGlow = 0 }).Stretch().Having(new Image { Color = Color.Hex(Shade(Ink), alpha) });

    /// <summary>The framed card of a popup, with its title on a ribbon across the top edge. Leave 90 units free below that edge.</summary>
    public static Widget Dialog(string title, float width, float height, int color = Violet, int ribbon = Pink) =>
        Picture(Skins.Dialog(width, height, color), width, height).Named(DialogName).Blocking().At(0, -20).With(title == ""
            ? null
            : Ribbon(title, Math.Clamp(title.Length * 48 + 120, 400, MathF.Max(width - 320, 400)), ribbon, textColor: White)
                .At(Anchor.Top, 0, 4));

    /// <summary>Makes a <see cref="Sheet"/> the root of a screen, which fades in and leaves at once. Answers with the panel.</summary>
    public static T AsScreen<T>(this Widget sheet, T panel) where T : UIPanel =>
        sheet.AsPanel(panel, new PanelAnim { animIn = AnimInType.FadeAlpha, animInTime = 0.2f });

    /// <summary>Makes a <see cref="Sheet"/> the root of a popup, whose card (by default its dialog) springs in.</summary>
    public static T AsPopup<T>(this Widget sheet, T panel, UiRect? card = null) where T : UIPanel
    {
        card ??= sheet.Node.Find(DialogName)?.Need<UiRect>();
        return sheet.AsPanel(panel, new PanelAnim
        {
            popup = card,
            animIn = card is null ? AnimInType.FadeAlpha : AnimInType.FromScale,
            initScale = 0.6f,
            animInTime = 0.3f,
            animInEasingType = EasingType.OutBack,
            animOut = card is null ? AnimOutType.FadeAlpha : AnimOutType.ToScale,
            targetScale = 0.8f,
            animOutTime = 0.15f,
        });
    }

    /// <summary>Makes a <see cref="Sheet"/> the root of a panel with an animation of its own, and links the three.</summary>
    public static T AsPanel<T>(this Widget sheet, T panel, PanelAnim motion) where T : UIPanel
    {
        sheet.AsGroup(out var group).Having(motion);
        (motion.rootGraphic, motion.unscaleTime) = (group, true);
        panel.panelAnimator = motion;
        return sheet.Node.Add(panel);
    }
}
