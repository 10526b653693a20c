using Vantorrow.Content.Interface;
using static Vantorrow.Content.Interface.Widgets;
using static Vantorrow.Content.Kit.Palette;

namespace Vantorrow.Content.Screens;

/// <summary>The five upgrade cards along the bottom of a lobby's first page.</summary>
public static class Upgrades
{
    private const float CardWidth = 225;
    private const float CardHeight = 267;
    private const float FootRoom = 84;
    private const float FootWidth = 183;
    private const float FootHeight = 57;

    /// <summary>The cards in the order of <see cref="StatsType"/>, pinned to the bottom left corner.</summary>
    public static Widget Cards(out UpgradeStatButton[] buttons)
    {
        var made = new UpgradeStatButton[5];
        var row = Row(24,
            Card(StatsType.Speed, "SPEED", Blue, Icons.Speed, out made[0]),
            Card(StatsType.AtkSpd, "ATTACK SPEED", Violet, Icons.Bolt, out made[1]),
            Card(StatsType.AtkDmg, "DAMAGE", Red, Icons.Burst, out made[2]),
            Card(StatsType.Health, "HEALTH", Teal, Icons.Heart, out made[3]),
            Card(StatsType.Ammo, "AMMO", Orange, Icons.Ammo, out made[4]));
        buttons = made;
        return row.Named("Upgrades").Pin(Anchor.BottomLeft, 42, CommonParts.BannerRoom - 3).SlidingIn(0, -320, after: 0.12f);
    }

    /// <summary>One card; the whole card is the button, and its foot shows the price, the ad or the maximum.</summary>
    public static Widget Card(StatsType stat, string name, int color, Icon icon, out UpgradeStatButton button)
    {
        var price = Text("$50", FootHeight * 0.58f, width: FootWidth - FootHeight * 1.45f);
        var money = Foot(Lime,
            Picture(Icons.Money, FootHeight * 0.8f).At(Anchor.Left, FootHeight * 0.72f, 1),
            price.At(FootHeight * 0.48f, 1));
        var ad = Foot(Gold, Picture(Icons.Video, FootHeight * 0.78f).At(Anchor.Left, FootHeight * 0.7f, 1),
            Text("FREE", FootHeight * 0.56f, width: FootWidth - FootHeight * 1.45f).At(FootHeight * 0.48f, 1)).Hidden();
        var maximum = Foot(Violet, Title("MAX", FootHeight * 0.66f, Gold).At(0, 2)).Hidden();
        var level = Text("LV 1", 27, Gold).Pin(Anchor.BottomLeft, 9, 4);
        var burst = UpBurst();
        var picture = Picture(icon, 108).At(6, 6).Bobbing(height: 4, seconds: 2.4f, phase: (int)stat * 0.2f);
        var card = Pressable(CardWidth, CardHeight).Named(name).With(
            ItemCard(name, CardWidth, CardHeight, color, FootRoom, picture, level),
            Box(FootWidth, FootHeight).At(Anchor.Bottom, 0, 47).With(money, ad, maximum),
            burst);
        return card.Having(
            new UpgradeStatButton
            {
                statToUpgrade = stat,
                currentLevelText = level.Part,
                currentPriceText = price.Part,
                upgradeButton = card.Part,
                buttonStates = [money.Node, ad.Node, maximum.Node],
                upEffect = burst.Node,
            },
            out button);
    }

    /// <summary>A foot that looks like the button that the whole card is.</summary>
    private static Widget Foot(int color, params IEnumerable<Widget?> children) =>
        Candy(FootWidth, FootHeight, color).With(Box().Stretch(0, 0, 0, Skins.LipOf(FootHeight)).With(children));

    /// <summary>Light, stars and a rising arrow over the card, once each time that it is switched on.</summary>
    private static Widget UpBurst() => Box(CardWidth, CardHeight).Named("Up").Hidden().Flashing(hold: 0.35f, fade: 0.45f).With(
        Glow(CardWidth * 1.8f, CardHeight * 1.6f, Tint(Gold, 0.4f), alpha: 0.8f).PoppingIn(seconds: 0.25f),
        Sparkles(CardWidth * 1.1f, CardHeight * 1.05f, count: 6, Gold, size: 46),
        Picture(Icons.Upgrade, 120).At(0, 10).OnShow(node =>
        {
            node.LocalPosition = new Vector3(0, -30, 0);
            node.TweenLocalPosition(new Vector3(0, 90, 0), 0.8f).Eased(Ease.OutCubic);
        }));
}
