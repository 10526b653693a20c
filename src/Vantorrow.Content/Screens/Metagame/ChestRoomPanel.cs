/*
 * Builds the chest room's widgets and wires them to the components that run it. Prize, Keys and
 * Chest each return a widget for the layout and hand their component back through an out
 * parameter. Build places the widgets, groups the boxes, buttons and key counter under an
 * UnboxZone, and gives that zone and the prize preview to the ChestroomScreen. The code only lays
 * out and connects: both the prize card and the unbox sheet start hidden, so something else has to
 * reveal them.
 */
using Vantorrow.Content.Interface;
using static Vantorrow.Content.Interface.Widgets;
using static Vantorrow.Content.Kit.Palette;

namespace Vantorrow.Content.Screens;

/// <summary>The chest room: the grand prize on the left, nine boxes and three keys on the right.</summary>
public static class ChestRoomPanel
{
    private const int Boxes = 9;
    private const float BoxWidth = 210;
    private const float BoxHeight = 180;
    private const float GridX = 300;

    public static ChestroomScreen Build()
    {
        // Called for its effect only: it builds the skins' display rig unless
        // SurvivorSkinPreview.Instance already exists.
        PreviewRigs.Skins();
        var prize = Prize(out var preview);
        var boxes = new BoxButton[Boxes];
        // Select is lazy, so Chest runs and fills its slot of the array only as the sequence is
        // walked. Walking it twice would build a second set of widgets and overwrite the slots.
        var grid = Grid(columns: 3, gap: 22, Enumerable.Range(0, Boxes).Select(i => Chest(i, out boxes[i])));
        var keys = Keys(out var counter);
        var ways = Row(40,
            TextButton("DONE", Blue, width: 340, height: 116).Sounding().As(out var done),
            AdButton("MORE KEYS", width: 440, height: 116).Shining().As(out var more));
        // The grid's three rows take 3 * 180 + 2 * 22 = 584. Centred on -10 they reach from 282 to
        // -302, which fits between the keys' lower edge at 322 and the buttons' upper edge at
        // -350.
        var unbox = Sheet(
                keys.At(GridX, 372).PoppingIn(after: 0.1f),
                grid.At(GridX, -10).Having(new BoxContainer { boxButtons = boxes }, out var container),
                ways.At(GridX, -408))
            .Having(
                new UnboxZone { boxContainer = container, buttonDone = done, buttonMoreKey = more, keyCounter = counter },
                out var zone);
        return Sheet(
                Backdrop(Teal),
                prize.At(-560, -40).SlidingIn(-700, 0),
                Ribbon("CHEST ROOM", 600, Violet, height: 120).At(Anchor.Top, -540, -90).SlidingIn(0, 220),
                unbox.Hidden(),
                CommonParts.Purse())
            .AsScreen(new ChestroomScreen { prizePreviewZone = preview, unboxZone = zone });
    }

    private static Widget Prize(out PrizePreviewZone zone)
    {
        // Made ahead of the card because the money bag's picture is tied to this text's node.
        var money = Title("0$", 120, Gold, width: 460).At(0, -40);
        var film = Preview(null, 500, 500).At(0, 16);
        var card = ItemCard("GRAND PRIZE", 540, 660, Gold, foot: 96,
            Sunburst(900, Cream, alpha: 0.35f),
            Picture(Icons.MoneyBag, 300).At(0, 90).ShownWith(money.Node),
            money,
            film);
        // The stars twinkle behind the card, so that only those beyond its rim show and none crosses its heading.
        return Box(540, 660).Hidden().With(
                Glow(900, 1000, Tint(Gold), alpha: 0.45f).Pulsing(0.06f, 2.4f),
                Sparkles(640, 760, count: 7, Gold),
                card,
                Chip("ONE BOX HOLDS IT!", Pink, width: 400, height: 58).At(Anchor.Bottom, 0, 52).Turned(2))
            .Having(new PrizePreviewZone { prizeIllustration = film.Part, prizeValueText = money.Part }, out zone);
    }

    private static Widget Keys(out KeyCounter counter)
    {
        // With three keys the row takes 3 * 90 + 2 * 10 = 290 of the plate's 340, so a larger set
        // needs a wider plate.
        var made = new KeyIllustration[ChestRoom.KeysPerSet];
        var row = Row(10, Enumerable.Range(0, made.Length).Select(i =>
        {
            // Both pictures fill the same spot, and the lost one starts hidden, so the row first
            // appears with every key held.
            var on = Picture(Icons.Key, 84).Turned(-40).PoppingIn(seconds: 0.3f);
            var off = Picture(Icons.LostKey, 84).Turned(-40).Hidden();
            return Box(90, 90).With(on, off).Having(new KeyIllustration { keyOn = on.Node, keyOff = off.Node }, out made[i]);
        }));
        return Plate(340, 100, alpha: 0.95f, radius: 50).Named("Keys").With(row)
            .Having(new KeyCounter { keyIllustrations = made }, out counter);
    }

    private static Widget Chest(int index, out BoxButton box)
    {
        var value = Title("0$", 50, Gold, width: BoxWidth - 20).At(0, -50);
        var mini = Preview(null, 170, 170).At(0, 20);
        var opened = Box(BoxWidth, BoxHeight).Hidden().With(
            Glow(BoxWidth * 1.4f, BoxHeight * 1.4f, Tint(Gold), alpha: 0.7f),
            Picture(Icons.OpenChest, 150).At(0, 6).PoppingIn(seconds: 0.3f),
            value,
            mini);
        // In three columns index % 3 is the column, so chests side by side rock over 1.6, 1.8 and
        // 2 seconds and drift out of step.
        var cover = Box(BoxWidth, BoxHeight).Hidden()
            .With(Picture(Icons.Chest, 160).PoppingIn(seconds: 0.3f).Rocking(degrees: 3, seconds: 1.6f + index % 3 * 0.2f));
        var burst = Box().Hidden().Flashing(hold: 1.4f, fade: 0.4f).With(
            Sparkles(BoxWidth * 1.3f, BoxHeight * 1.3f, count: 6, Gold),
            Confetti(spread: 45, speed: 1900, count: 28));
        var button = Pressable(BoxWidth, BoxHeight).Named($"Box {index + 1}").With(
            Patch(BoxWidth - 8, BoxHeight - 8, Shade(Teal, 0.6f), alpha: 0.55f, radius: 34),
            cover,
            opened,
            burst).As(out var pressed);
        // The index counts from zero while the node's name counts from one: index 0 is "Box 1".
        // Cover and content both start hidden, so a box is a bare patch until one of them is
        // shown.
        return button.Having(
            new BoxButton
            {
                prizeCover = cover.Node,
                prizeContent = opened.Node,
                prizeMiniView = mini.Part,
                prizeValueText = value.Part,
                prizeButton = pressed,
                index = index,
                openEffect = burst.Node,
            },
            out box);
    }
}
