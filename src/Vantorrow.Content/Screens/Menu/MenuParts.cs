/*
 * Supplies the settings button, the wheel and gift tiles, the edge columns and the start button
 * from which a lobby page is put together. Callers place the widgets and keep the zones handed
 * out. TileColumn mirrors itself by the sign of side: -1 gives an x of 42 from the left edge and a
 * slide from -260, 1 gives -42 and 260.
 */
using Vantorrow.Content.Interface;
using static Vantorrow.Content.Interface.Widgets;
using static Vantorrow.Content.Kit.Palette;

namespace Vantorrow.Content.Screens;

/// <summary>The pieces of a lobby's first page.</summary>
public static class MenuParts
{
    public static Widget SettingsButton(out UtilZone zone) => Sheet(IconButton(Icons.Gear).Named("Settings").At(Anchor.TopLeft, 90, -80).As(out var gear))
        .Having(new UtilZone { buttonSetting = gear }, out zone);

    /// <summary>The lucky wheel's and the gift's tiles, to stand in a <see cref="TileColumn"/>.</summary>
    public static Widget SupportTiles(out SupportZone zone)
    {
        var giftTile = TileButton(Icons.Gift, "GIFT", Teal);
        // Finds the caption by its text, so the string must match the one given to TileButton
        // above. Single throws if no label or more than one reads GIFT, which would stop the menu
        // from being built.
        var word = giftTile.Node.GetAllInChildren<Label>(includeInactive: true).Single(label => label.Text == "GIFT").Node;
        var timer = Text("00:00", 30, width: 104).At(Anchor.Bottom, 0, 10).InPlaceOf(word);
        // The chip is the plate behind the timer, so it is added first and shown only together
        // with it.
        return Column(
                gap: 36,
                TileButton(Icons.Wheel, "WHEEL", Pink).As(out var wheel).With(Badge().Pulsing(0.18f, 0.9f).AsNode(out var wheelReady)),
                giftTile.As(out var gift).With(
                    Chip("", height: 44).At(Anchor.Bottom, 0, 9).ShownWith(timer.Node),
                    timer,
                    Badge().Pulsing(0.18f, 0.9f).AsNode(out var giftReady)))
            .Having(
                new SupportZone
                {
                    buttonLuckyWheel = wheel,
                    buttonLuckyWheelReadyNoti = wheelReady,
                    buttonGift = gift,
                    buttonGiftReadyNoti = giftReady,
                    giftTimerText = timer.Part,
                },
                out zone);
    }

    /// <summary>Tiles down the left (-1) or the right (1) edge.</summary>
    public static Widget TileColumn(int side, params IEnumerable<Widget?> tiles) =>
        Column(gap: 36, tiles).Pin(side < 0 ? Anchor.TopLeft : Anchor.TopRight, -42 * side, -172).SlidingIn(260 * side, 0, after: 0.1f);

    /// <summary>
    /// The slide acts on the outer box and the pulses on its children, so the two motions never
    /// drive the same node.
    /// </summary>
    public static Widget StartButton(Action start) =>
        Box(537, 180).Pin(Anchor.BottomRight, -42, CommonParts.BannerRoom + 12).SlidingIn(0, -280, after: 0.15f).With(
            Glow(760, 330, Tint(Lime, 0.5f), alpha: 0.55f).Pulsing(0.08f),
            HeroButton("START").OnClick(start).Pulsing(0.025f));
}
