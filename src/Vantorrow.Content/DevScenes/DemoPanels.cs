/*
 * Describes the demo panels as templates, each a name with a function that builds the panel. A
 * builder first creates the panel object, so that buttons can be tied to its methods, then lays
 * out the sheet and finally attaches the object to it as a popup, panel or screen. The shop goes
 * further: it joins tabs, pages and item templates, and registers its tab buttons with the screen.
 */
using Vantorrow.Content.Interface;
using Vantorrow.Game.DevScenes;
using static Vantorrow.Content.Interface.Widgets;
using static Vantorrow.Content.Kit.Palette;

namespace Vantorrow.Content.DevScenes;

/// <summary>The panel demo's popups, its shop-like screen with three tabs, and the empty test screen.</summary>
public static class DemoPanels
{
    /// <summary>
    /// Icons and colours are picked by the same number, so the two arrays must keep the same length
    /// and order.
    /// </summary>
    private static readonly Sprite[] ItemIcons = [Icons.Coin, Icons.Gem, Icons.Potion, Icons.Star, Icons.Heart, Icons.Key];
    private static readonly int[] ItemColors = [Gold, Blue, Pink, Lime, Orange, Teal];

    /// <summary>A shop item, which pops in when shown.</summary>
    public static Template<QVButton> Item { get; } = new("Demo item", () =>
    {
        // One random number decides picture, colour and price together: 2 gives the potion in pink
        // for 150.
        var number = Rng.Looks.Range(0, ItemIcons.Length);
        var button = TileButton(ItemIcons[number], $"{(number + 1) * 50}", ItemColors[number], size: 180)
            .Having(new ButtonAnim { showAnimType = ShowAnimType.FromScale, showAnimEasingType = EasingType.OutBack, btnSound = TypeSound.Button });
        // Runs after the animation has been added, so that the setup can find it on the button.
        button.Part.Setup();
        return button.Part;
    });

    /// <summary>
    /// Builds the list anew on each read. As a stored value it would be set before the templates
    /// declared below it, and would hold nulls.
    /// </summary>
    public static IEnumerable<PanelTemplate> All =>
    [
        new(UiPanelType.DemoPopup, Popup),
        new(UiPanelType.DemoBottomPopup, BottomPopup),
        new(UiPanelType.DemoSidePopup, SidePopup),
        new(UiPanelType.ScreenDemoShop, Shop),
        new(UiPanelType.TestScreen, Test),
    ];

    public static Template<DemoPopup> Popup { get; } = new(nameof(DemoPopup), () =>
    {
        var panel = new DemoPopup();
        return Sheet(
            Dim(),
            Dialog("DEMO POPUP", 900, 520).With(
                Prize(Icons.Gift, 170).At(0, 60),
                Text("A popup in the middle, springing in.", 38).At(0, -80),
                CloseButton().OnClick(panel.Close)))
            .AsPopup(panel);
    });

    public static Template<DemoBottomPopup> BottomPopup { get; } = new(nameof(DemoBottomPopup), () =>
    {
        var panel = new DemoBottomPopup();
        // The card is handed out while the sheet's arguments are evaluated, so it is already set
        // when Slide needs it further down. Only the card slides; the dimmed backdrop is not part
        // of the movement.
        return Sheet(
            Dim(alpha: 0.4f),
            Plate(1500, 300, alpha: 0.95f).Named("Card").Blocking().At(Anchor.Bottom, 0, 190).AsRect(out var card).With(
                Title("FROM BELOW", 60).At(Anchor.Left, 260, 40),
                Text("A popup along the bottom edge.", 36).At(Anchor.Left, 330, -40),
                TextButton("OK", Lime, width: 260).At(Anchor.Right, -200, 0).OnClick(panel.Close)))
            .AsPanel(panel, Slide(card, AnimInType.FromBot, AnimOutType.ToBot));
    });

    public static Template<DemoSidePopup> SidePopup { get; } = new(nameof(DemoSidePopup), () =>
    {
        var panel = new DemoSidePopup();
        return Sheet(
            Dim(alpha: 0.4f),
            Plate(560, 900, alpha: 0.95f).Named("Card").Blocking().At(Anchor.Right, -300, 0).AsRect(out var card).With(
                Title("SIDE", 70).At(0, 330),
                Column(gap: 24, Counter(Icons.Coin, "1 250"), Counter(Icons.Gem, "48"), Counter(Icons.Key, "3")).At(0, 20),
                TextButton("CLOSE", Blue, width: 320).At(0, -330).OnClick(panel.Close)))
            .AsPanel(panel, Slide(card, AnimInType.FromRight, AnimOutType.ToRight));
    });

    public static Template<DemoShopScreen> Shop { get; } = new(nameof(DemoShopScreen), () =>
    {
        var screen = new DemoShopScreen();
        (string Name, Sprite Icon, int Columns)[] tabs = [("FIRST", Icons.Star, 6), ("SECOND", Icons.Gem, 9), ("THIRD", Icons.Crown, 6)];
        // Row and pages start empty; the loop fills both before the sheet takes them in.
        var row = Row(gap: 30).At(Anchor.Top, 0, -220);
        var pages = Box(1500, 660).At(0, -90);
        for (var i = 0; i < tabs.Length; i++)
        {
            // A for loop has one variable for all its passes, so a handler that captured i would
            // see 3 on every click. The copy keeps each tab's own number.
            var index = i;
            var (name, icon, columns) = tabs[i];
            var grid = Grid(columns, gap: 22).AsNode(out var content);
            var page = Box(1500, 660).With(grid).Hidden();
            page.Under(pages.Node);
            // The last case catches every number from 2 up, so a fourth tab would get the third
            // tab's content unless it gains a case here.
            DemoTabContent contentPart = i switch
            {
                0 => new DemoTab1Content { content = content, itemPrefab = Item },
                1 => new DemoTab2Content { content = content, itemPrefab = Item },
                _ => new DemoTab3Content { content = content, itemPrefab = Item },
            };
            page.Node.Add(contentPart);

            var tab = Tab(name, icon, out _).OnClick(() => screen.SelectTabs(index));
            // The marker starts at height 30, the same as the spot for an unselected tab; the spot
            // for a selected one is at 78. Both spots are empty boxes that only mark a position.
            var marker = Picture(Icons.Chevron, 54).Turned(180).Tinted(Gold).AsNode(out var graphic);
            tab.With(
                Box().At(0, 78).AsNode(out var selected),
                Box().At(0, 30).AsNode(out var notSelected),
                marker.At(0, 30));
            tab.Node.Add(new DemoTabButton { graphic = graphic, selectedTrans = selected, notSelectedTrans = notSelected, content = contentPart });
            // Added in loop order, so a button's place in the list equals the index that its click
            // passes to SelectTabs.
            screen.tabButtons.Add(tab.Node.Need<DemoTabButton>());
            row.With(tab);
        }

        return Sheet(
            Backdrop(Violet),
            Title("DEMO SHOP", 90).At(Anchor.Top, 0, -90),
            row,
            pages,
            BackButton().OnClick(screen.Close))
            .AsScreen(screen);
    });

    public static Template<TestScreen> Test { get; } = new(nameof(TestScreen), () =>
    {
        var screen = new TestScreen();
        return Sheet(
            Backdrop(Teal),
            Title("TEST SCREEN", 96).At(0, 60),
            Caption("Nothing here on purpose.", 40).At(0, -40),
            BackButton().OnClick(screen.Close))
            .AsScreen(screen);
    });

    /// <summary>
    /// Shared by the bottom and side popups, which differ only in direction. The card overshoots a
    /// little on its way in and leaves faster, in 0.2 instead of 0.3 seconds.
    /// </summary>
    private static PanelAnim Slide(UiRect card, AnimInType animIn, AnimOutType animOut) => new()
    {
        popup = card,
        animIn = animIn,
        animInTime = 0.3f,
        animInEasingType = EasingType.OutBack,
        animOut = animOut,
        animOutTime = 0.2f,
    };
}
