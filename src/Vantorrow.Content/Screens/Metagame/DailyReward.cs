/*
 * Builds the menu's daily tile and the popup with the week's seven cards. Build makes six cards in
 * a grid and a taller seventh beside it, all through Day, which fills one DailyRewardItem per
 * slot. Each state of a card (coins, skin, claimed, claimable, burst) is a node laid over the
 * others, and the item receives references to them so that states change by showing and hiding
 * nodes. The popup's claim line and its countdown row share one place in the same way.
 */
using Vantorrow.Content.Cast;
using Vantorrow.Content.Interface;
using static Vantorrow.Content.Interface.Widgets;
using static Vantorrow.Content.Kit.Palette;

namespace Vantorrow.Content.Screens;

/// <summary>The seven-day calendar and its tile on the menu.</summary>
public static class DailyReward
{
    private const float DayWidth = 250;
    private const float DayHeight = 262;
    private const float Gap = 24;
    private const float DayFoot = 64;

    /// <summary>
    /// One colour for each slot before the last, which is Gold instead. Day indexes it by slot, so
    /// it needs DailyCalendar.Days - 1 entries.
    /// </summary>
    private static readonly int[] DayColors = [Blue, Teal, Lime, Orange, Pink, Violet];

    /// <summary>The menu's tile, with a badge while today's reward waits.</summary>
    public static Widget Tile() => TileButton(Icons.Calendar, "DAILY", Blue).As(out var button)
        .With(Badge("1").Pulsing(0.18f, 0.9f).AsNode(out var badge))
        .Having(new DailyRewardButton { button = button, notif = badge });

    public static PopupDailyReward Build()
    {
        // The slots below are written out as 0 to 5 and 6, so the calendar must have seven days.
        // With fewer, days[6] is out of range; with more, slot 6 is no longer the last and reads
        // past DayColors.
        var days = new DailyRewardItem[DailyCalendar.Days];
        var week = Grid(columns: 3, gap: Gap, Enumerable.Range(0, 6).Select(i => Day(i, DayWidth, DayHeight, out days[i])));
        // Twice the height plus the gap, 2 * 262 + 24 = 548, makes the last card level with the
        // grid's two rows.
        var seventh = Day(6, 400, DayHeight * 2 + Gap, out days[6]);
        var timer = Title("00:00:00", 54, White);
        var body = Dialog("DAILY REWARD", 1400, 840, Violet, Pink).With(
            Row(30, week, seventh).At(0, 40),
            Box(1200, 120).At(Anchor.Bottom, 0, 96).With(
                Caption("CLICK TODAY'S REWARD TO CLAIM IT!", 40, Tint(Gold, 0.5f)).AsNode(out var claimable),
                Row(40,
                        Pill(Picture(Icons.Clock, 66), Caption("NEXT IN", 34, Tint(Violet, 0.7f)), timer),
                        AdButton("GET IT NOW", width: 430, height: 110).Shining().As(out var skip))
                    .AsNode(out var notClaimable).Hidden()),
            CloseButton().Sounding().As(out var close));
        return Sheet(Dim(), body).AsPopup(new PopupDailyReward
        {
            dailyRewardItems = days,
            claimable = claimable,
            notClaimable = notClaimable,
            timer = timer.Part,
            skipButton = skip,
            closeButton = close,
        });
    }

    /// <summary>A day's card. Its inner part pulses and shines while it can be claimed; a tick covers it once claimed.</summary>
    private static Widget Day(int slot, float width, float height, out DailyRewardItem day)
    {
        var last = slot == DailyCalendar.Days - 1;
        var color = last ? Gold : DayColors[slot];
        var art = last ? 250 : 128;
        // An ordinary card gets 262 * 0.19, about 50; the last would get 548 * 0.19, about 104,
        // and is held to 72.
        var head = Math.Clamp(height * 0.19f, 42, 72);
        // Shifts the art to the middle of the space left between heading and foot: about 11 up on
        // an ordinary card, (64 - 72) / 2 + 4 = 0 on the last.
        var middle = (DayFoot - head) / 2 + 4;
        var foot = DayFoot / 2 + 2;
        var value = Text("0$", DayFoot * 0.56f, Gold, width: width - 40);
        // Slots 0 to 2 show a coin, 3 to 5 a pile and the last a bag.
        var coins = Box().Stretch().With(
            Picture(last ? Icons.MoneyBag : slot < 3 ? Icons.Coin : Icons.MoneyPile, art).At(0, middle),
            value.At(Anchor.Bottom, 0, foot));
        var skin = Box().Stretch().With(
            Glow(width * 1.3f, width * 1.3f, Tint(Gold), alpha: 0.5f).At(0, middle),
            Picture(SurvivorSkins.Nuclear.Avatar, width * 0.95f).At(0, middle + 10).Rocking(degrees: 3, seconds: 3),
            Chip("NEW SKIN", Pink, width: 200, height: 48).At(Anchor.Bottom, 0, foot).Turned(3));
        // Shining has to stay here, since the item below looks up the Shine component on this
        // node. Coins and skin overlap, with the skin hidden at first.
        var face = ItemCard($"DAY {slot + 1}", width, height, color, DayFoot).Shining()
            .With(coins.AsNode(out var coin), skin.AsNode(out var gift).Hidden());
        var claimed = Box().Stretch().Hidden().With(
            Patch(0, 0, Shade(color, 0.8f), alpha: 0.6f, radius: 30).Stretch(),
            Picture(Icons.Tick, width * 0.5f).Turned(-6).PoppingIn());
        var burst = Box().Hidden().Flashing(hold: 2.5f, fade: 0.5f).With(
            Sparkles(width * 1.2f, height * 1.1f, count: 8, Gold),
            Confetti(spread: 60, speed: 2200, count: 36));
        // The pulse acts on this inner box and the burst is its sibling, so the confetti is not
        // scaled with the card.
        var inner = Box(width, height).With(face, claimed.AsNode(out var tick), Highlight().Hidden().AsNode(out var lit))
            .Having(new ButtonScaleEffectAdvance { to = 1.05f, duration = 0.6f }, out var pulse);
        var button = Pressable(width, height).Named($"Day {slot + 1}").With(inner, burst).As(out var pressed);
        return button.Having(
            new DailyRewardItem
            {
                button = pressed,
                coin = coin,
                gift = gift,
                claimed = tick,
                claimable = lit,
                coinVal = value.Part,
                shinyEffect = face.Node.Need<Shine>(),
                buttonScaleEffectAdvance = pulse,
                claimEffect = burst.Node,
            },
            out day);
    }
}
