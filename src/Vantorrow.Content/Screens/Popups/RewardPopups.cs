/*
 * Builds two popups around the same staged prize, one to offer a skin and one to hand over a skin
 * or money. Body sets the ribbon and the prize, and each popup adds its own buttons below. Prize
 * starts hidden, and its node goes to the popup's component, because switching it on is what plays
 * the entrance.
 */
using Vantorrow.Content.Interface;
using static Vantorrow.Content.Interface.Widgets;
using static Vantorrow.Content.Kit.Palette;

namespace Vantorrow.Content.Screens;

/// <summary>The popups that offer a skin and hand over a prize.</summary>
public static class RewardPopups
{
    public static PopupOfferItem OfferItem()
    {
        var prize = Prize(Picture(null, 520).As(out var skin));
        var body = Body("NEW SKIN!", prize).With(
            AdButton("GET IT", width: 460, height: 126).Shining().As(out var claim).At(0, -300),
            QuietButton("Lose it").Sounding().Dismissing().As(out var close).At(0, -420));
        return Sheet(CommonParts.Veil(Violet, alpha: 1), body).AsPopup(
            new PopupOfferItem { claimButton = claim, closeButton = close, offeredItem = prize.Node, rewardImage = skin },
            body.Rect);
    }

    public static PopupReceiveItem ReceiveItem()
    {
        // Made before the prize because the money pile follows this node: switching the amount on
        // or off does the same to the pile, while the avatar is switched separately.
        var amount = Title("", 130, width: 900).At(0, -190).Hidden();
        var prize = Prize(Picture(null, 520).As(out var avatar).Hidden(), Picture(Icons.MoneyPile, 400).At(0, 50).ShownWith(amount.Node), amount);
        var body = Body("YOU RECEIVED", prize).With(TextButton("CLAIM", width: 460, height: 126).Shining().As(out var claim).At(0, -330));
        return Sheet(CommonParts.Veil(Blue, alpha: 1), body, ResultParts.Celebration()).AsPopup(
            new PopupReceiveItem { claimButton = claim, receivedItem = prize.Node, rewardValueText = amount.Part, rewardImage = avatar },
            body.Rect);
    }

    private static Widget Body(string title, Widget prize) =>
        Box(1000, 960).With(prize, Ribbon(title, width: 720, Pink, height: 130, White).At(0, 410));

    /// <summary>
    /// Only the inner box bobs, so the rays, glow and sparkles hold still around the subject while
    /// the outer box scales up from zero.
    /// </summary>
    private static Widget Prize(params IEnumerable<Widget?> subject) => Box().At(0, 60).Hidden().PoppingIn(after: 0.1f, seconds: 0.45f).With(
        Sunburst(1050),
        Glow(760, 760, Cream, alpha: 0.7f),
        Box().With(subject).Bobbing(),
        Sparkles(600, 500, count: 7));
}
