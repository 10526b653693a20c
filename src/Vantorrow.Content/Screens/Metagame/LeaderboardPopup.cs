/*
 * Builds the leaderboard popup, the template for its rows and an empty screen. RankRow makes both
 * the template's rows and the player's fixed gold row, so the two stay alike and carry the same
 * RankItem component. Build leaves the list's column empty and gives the popup that column with
 * the template, from which rows can be made. Texts and the tier's icon start blank or at zero and
 * are reached through the references handed over at the end.
 */
using Vantorrow.Content.Interface;
using static Vantorrow.Content.Interface.Widgets;
using static Vantorrow.Content.Kit.Palette;

namespace Vantorrow.Content.Screens;

/// <summary>The leaderboard: the tier reached, the rows around the player's rank, and the player's own row.</summary>
public static class LeaderboardPopup
{
    private const float RowWidth = 880;
    private const float RowHeight = 84;

    /// <summary>
    /// Rows are built by the lambda when the template calls it, not here. It returns the component
    /// rather than the widget, so Need must find a RankItem on the row's own node.
    /// </summary>
    public static Template<RankItem> RowTemplate { get; } = new(nameof(RankItem), () => RankRow(Blue, out _).Node.Need<RankItem>());

    public static PopupLeaderboard Build()
    {
        var rows = Column(10);
        var list = ScrollList(RowWidth + 40, 440, rows);
        // Kept outside the scrolling list, so the player's own row stays in view wherever the list
        // is scrolled.
        var player = RankRow(Gold, out _).With(Highlight(radius: 26));
        var icon = Picture(null, 150);
        var name = Title("", 58, Gold, width: 460);
        var min = Text("0", 36, width: 150);
        var arrow = Picture(Icons.ArrowRight, 40);
        var max = Text("0", 36, width: 150);
        var reward = Reward(out var tierReward);
        // Below the header, the parts are stacked by hand: the list ends at -200, the player's row
        // spans -250 to -334, and the button starts at -360. A taller row or list means moving
        // what lies under it.
        var body = Dialog("LEADERBOARD", 1140, 960, Blue, Violet).With(
            icon.At(-420, 300).Rocking(degrees: 5, seconds: 2.6f),
            name.Pin(Anchor.Left, 250, 158 + 180),
            Row(14, min, arrow, max).Pin(Anchor.Left, 250, 100 + 180),
            reward.At(400, 290),
            list.Sized(RowWidth + 40, 400).At(0, 0),
            player.At(0, -292),
            TextButton("CONTINUE", Lime, width: 400, height: 100).Shining().At(0, -410).As(out var proceed).Hidden());
        return Sheet(Dim(), body).AsPopup(new PopupLeaderboard
        {
            tierIcon = icon.Part,
            tierLabel = name.Part,
            tierMinScoreLabel = min.Part,
            tierMaxScoreLabel = max.Part,
            maxScores = [arrow.Node, max.Node],
            nextTierReward = reward.Node,
            tierReward = tierReward,
            scrollRect = list.Part,
            rankItemContainer = rows.Node,
            playerRank = player.Node.Need<RankItem>(),
            rankItemPrefab = RowTemplate,
            continueButton = proceed,
        });
    }

    /// <summary>The empty screen that keeps the leaderboard's screen id.</summary>
    public static LeaderboardScreen Screen() => Sheet().AsScreen(new LeaderboardScreen());

    /// <summary>
    /// The component goes out as well as sitting on the node; both callers discard it and look it
    /// up with Need instead.
    /// </summary>
    private static Widget RankRow(int color, out RankItem item)
    {
        var rank = Title("#1", 44, Gold, width: 170).Pin(Anchor.Left, 26, 3);
        var name = Text("", 38, width: 420).Pin(Anchor.Left, 220, 2);
        var score = Text("0", 38, width: 190).Pin(Anchor.Right, -80, 2);
        return Candy(RowWidth, RowHeight, color, radius: 26).Named("Rank").AsGroup(out _).With(
                rank,
                name,
                score,
                Picture(Icons.Trophy, 56).At(Anchor.Right, -42, 2))
            .Having(new RankItem { rankText = rank.Part, nameText = name.Part, scoreText = score.Part }, out item);
    }

    private static Widget Reward(out TierReward reward)
    {
        var value = Text("0", 40, Gold, width: 160);
        // The amount is a child of the coin box, so hiding the coins hides it too. The gift box
        // has the same size and place and starts hidden.
        var coin = Box(200, 170).With(Picture(Icons.MoneyPile, 110).At(0, 14), value.At(Anchor.Bottom, 0, 28));
        var gift = Box(200, 170).With(Picture(Icons.Gift, 120).At(0, 4)).Hidden();
        return Candy(210, 180, Gold, radius: 34).With(
                Glow(360, 330, Tint(Gold), alpha: 0.5f),
                coin,
                gift,
                Chip("NEXT TIER", Pink, width: 190, height: 44).At(Anchor.Top, 0, 4).Turned(-3))
            .Having(new TierReward { coin = coin.Node, gift = gift.Node, valueLabel = value.Part }, out reward);
    }
}
