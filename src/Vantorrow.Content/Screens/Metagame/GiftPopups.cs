/*
 * Builds two money popups, the timed gift and the income earned while away, which share the layout
 * made by Reward. Reward returns the widgets and hands out the value label, the two claim buttons
 * and the plain claim's label, which each caller passes to its own component. The gift popup has a
 * second, waiting face with a countdown, while the income popup has the reward face alone.
 */
using Vantorrow.Content.Interface;
using static Vantorrow.Content.Interface.Widgets;
using static Vantorrow.Content.Kit.Palette;

namespace Vantorrow.Content.Screens;

/// <summary>The timed gift and the money earned while away.</summary>
public static class GiftPopups
{
    private const float Width = 900;
    private const float Height = 860;

    public static PopupGift Gift()
    {
        var timer = Title("10:00", 76, White);
        // This face and the reward one fill the same dialog, so only one should show at a time.
        var waiting = Sheet(
                Prize(Icons.Gift, 330, Pink).At(0, 110).PoppingIn(),
                Pill(Picture(Icons.Clock, 78), timer).At(0, -150).PoppingIn(after: 0.1f),
                Caption("A NEW GIFT IS ON ITS WAY", 34, Tint(Violet, 0.7f)).At(0, -270))
            .Named("Waiting");
        // The labels and buttons handed out here are what GiftShowingScreen is given below, so
        // this must run first.
        var showing = Reward(Icons.MoneyPile, out var value, out var claimTwice, out var claim, out var justLine).Named("Showing");
        // Both faces start hidden. The popup holds a reference to each and has to show one, or the
        // dialog opens with just its frame and close button.
        var body = Dialog("FREE GIFT", Width, Height).With(
            waiting.Having(new GiftWaitingScreen { giftTimerText = timer.Part }, out var waitingFace).Hidden(),
            showing.Having(
                new GiftShowingScreen { giftValueText = value, giftClaimText = justLine, claimX2Button = claimTwice, claimButton = claim },
                out var showingFace).Hidden(),
            CloseButton().Sounding().As(out var close));
        return Sheet(Dim(), body)
            .AsPopup(new PopupGift { giftWaitingScreen = waitingFace, giftShowingScreen = showingFace, buttonClose = close });
    }

    public static PopupOfflineIncome OfflineIncome()
    {
        // With no second face to switch to, the reward is not hidden here, and its labels and
        // buttons go straight to the popup instead of to a screen component of their own.
        var body = Dialog("WELCOME BACK!", Width, Height, Blue, Violet).With(
            Reward(Icons.MoneyBag, out var value, out var claimTwice, out var claim, out var justLine),
            Caption("EARNED WHILE YOU WERE AWAY", 34, Tint(Blue, 0.75f)).At(Anchor.Top, 0, -118));
        return Sheet(Dim(), body)
            .AsPopup(new PopupOfflineIncome
            {
                giftValueText = value,
                giftClaimText = justLine,
                claimX2Button = claimTwice,
                claimButton = claim,
            });
    }

    /// <summary>The prize, its value, the doubled claim after an ad and the plain one; confetti flies each time that it shows.</summary>
    private static Widget Reward(Icon prize, out Label value, out QVButton claimTwice, out QVButton claim, out Label justLine) => Sheet(
        Confetti(aim: 0, spread: 70, speed: 2600).At(Anchor.Bottom, 0, -40),
        Prize(prize, 310).At(0, 120).PoppingIn(seconds: 0.45f).Bobbing(height: 8),
        Title("$ 0", 110, Gold, width: 700).At(0, -80).PoppingIn(after: 0.15f).As(out value),
        AdButton("CLAIM X2", width: 500, height: 126).Shining().At(0, -225).PoppingIn(after: 0.25f).As(out claimTwice),
        QuietButton("JUST 0$", width: 360).Sounding().At(0, -340).AsLabel(out justLine).As(out claim));
}
