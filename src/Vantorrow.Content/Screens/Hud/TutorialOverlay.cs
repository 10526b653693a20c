/*
 * Builds the two tutorial overlays, a page that explains the controls and a spotlight that rings
 * one spot with a line of guidance. Both start hidden under one sheet, and TutorialPanel receives
 * the guide as a button and the spotlight as a TargetPoint. Lesson, Cap and Shortcut are only
 * layout for the first page, while Spotlight also sets up the opening motion and the clickable
 * area.
 */
using Vantorrow.Content.Interface;
using static Vantorrow.Content.Interface.Widgets;
using static Vantorrow.Content.Kit.Palette;

namespace Vantorrow.Content.Screens;

/// <summary>The guide to the controls, and the spotlight that points things out.</summary>
public static class TutorialOverlay
{
    public static Widget Build(out TutorialPanel panel) =>
        Sheet(ControlGuide().As(out var guide).Hidden(), Spotlight(out var spotlight).Hidden())
            .Having(new TutorialPanel { controlGuide = guide, targetPoint = spotlight }, out panel);

    /// <summary>
    /// The returned button is the dimmed backdrop, with the dialog as its child. The two rows are
    /// sized to match: three cards of 432 with gaps of 28 make 1352, six shortcuts of 210 with gaps
    /// of 18 make 1350, both within the dialog's 1480. The key names are plain text, so a changed
    /// hot key must be changed here as well.
    /// </summary>
    private static Widget<Button> ControlGuide() => Dim().Named("Control guide").With(Dialog("HOW TO PLAY", 1480, 860).At(0, -10).PoppingIn().With(
        Row(
            gap: 28,
            Lesson("MOVE", Blue, "Shift runs, Ctrl crouches", Column(8, Cap("W"), Row(8, Cap("A"), Cap("S"), Cap("D")))),
            Lesson("LOOK", Teal, "Move the mouse", Picture(Icons.Mouse, 150).Rocking(degrees: 12)),
            Lesson("SHOOT", Red, $"Just aim: guns fire {Colored("by themselves")}", Box().With(
                Picture(Icons.Monster, 130),
                Picture(HudArt.Reticle, 170).Tinted(Gold).Spinning(secondsPerTurn: 5)))).At(0, 150),
        Row(
            gap: 18,
            Shortcut("SPACE", Icons.Jump, Blue, "Jump"),
            Shortcut("R", Icons.Reload, Orange, "Reload"),
            Shortcut("F", Icons.Volley, Red, "Nextbot volley"),
            Shortcut("1", Icons.Bolt, Violet, "Fast reload\nor berserk"),
            Shortcut("2", Icons.Ammo, Teal, "Double ammo"),
            Shortcut("M", Icons.Map, Pink, "Full map")).At(0, -172),
        Title("CLICK TO CONTINUE", 48).At(Anchor.Bottom, 0, 88).Pulsing()));

    private static Widget Lesson(string heading, int color, string advice, Widget picture) =>
        ItemCard(heading, 432, 360, color, foot: 80, picture).With(Text(advice, 29, width: 400).At(Anchor.Bottom, 0, 46));

    private static Widget Cap(string key) => Candy(78, 80, Cream, radius: 16).With(Caption(key, 42, Ink).At(0, 4));

    private static Widget Shortcut(string key, Icon icon, int color, string meaning) => Box(210, 220).With(
        Candy(104, 112, color, radius: 104).At(0, 54).With(Picture(icon, 64).At(0, 7), KeyCap(key).At(Anchor.Bottom, 0, 0)),
        Paragraph(meaning, 210, 70, size: 28).Pin(Anchor.Top, 0, -142));

    private static Widget Spotlight(out TargetPoint point)
    {
        // Each showing starts the dark picture at 2.5 times its size and shrinks it to 1 in 0.4
        // seconds, so the hole closes in on the target. The scale is reset first, or a second
        // showing would start at 1 and not move.
        var darkness = Picture(HudArt.Spotlight, 7200).Tinted(White, 0.72f).Blocking().Hidden().OnShow(node =>
        {
            node.LocalScale = new Vector3(2.5f);
            node.TweenScale(1, 0.4f);
        });
        // Kept beside the darkness, not inside it, so the closing motion doesn't scale the ring.
        // Its pulse takes 330 to about 353, which must stay below the 360 of the clickable area.
        var ring = Box().With(
            Picture(Skins.Bezel(330, Gold), 330).Pulsing(by: 0.07f, seconds: 0.9f),
            Picture(Icons.Hand, 140).At(120, -150).Turned(30).Bobbing(height: 12, seconds: 0.9f));
        // It takes clicks a little beyond the ring, which pulses out to that size.
        var target = Pressable(360, 360).Named("Target").With(ring);
        // The caption is tied to the darkness and so appears and goes with it, though it is not
        // its child.
        return Sheet(
                darkness,
                target,
                Column(6, Pill(Title("", 68).As(out var guide)), Text("Click inside the ring", 32)).At(Anchor.Bottom, 0, 190).ShownWith(darkness.Node))
            .Having(
                new TargetPoint { mask = darkness.Node, fakeMask = target.Node, imageMask = ring.Node, targetButton = target.Part, guideText = guide },
                out point);
    }
}
