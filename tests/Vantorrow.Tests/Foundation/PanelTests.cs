/*
 * Checks how GUIManager stacks screens, lists popups and treats a panel that is fading. The
 * constructor registers the panel templates, then starts the game from a saved record, so tests
 * can open panels straight away. They open them through Page.Show, let game time pass with Step
 * and Run, and look at the node, its parent and the probe button that tells whether input gets
 * through.
 */
namespace Vantorrow.Tests.Foundation;

public sealed class PanelTests : Splash
{
    public PanelTests()
    {
        // The main screen is the one panel here with fades, so the fade tests use it; the shop
        // screen has no animator and is hidden at once when it closes.
        AddPanel(UiPanelType.MainScreen, node => Page.Fading(node, UiPanelType.MainScreen));
        AddPanel(UiPanelType.ShopScreen, _ => new Page(UiPanelType.ShopScreen));
        AddPanel(UiPanelType.ScreenDemoShop, _ => new Page(UiPanelType.ScreenDemoShop));
        AddPanel(UiPanelType.PopupTutorial, _ => new Page(UiPanelType.PopupTutorial));
        // With isConsentUpdated set in the record, the launch is not a first one that waits for
        // the consent.
        Start(SaveFormat.Write(new GameData { user = { isConsentUpdated = true } }));
        Step();
    }

    private static GUIManager Gui => GUIManager.Instance;

    [Fact]
    public void Opening_a_screen_closes_the_current_one_and_the_stack_keeps_each_screen_once()
    {
        var main = Page.Show(UiPanelType.MainScreen);
        var shop = Page.Show(UiPanelType.ShopScreen);
        Assert.False(main.IsOpen);
        Assert.Same(shop, Gui.GetCurrentScreen());

        Page.Show(UiPanelType.MainScreen);
        Page.Show(UiPanelType.MainScreen);
        // Opened at the start and twice more just now, always the same instance. The third
        // opening, of a screen already current, still counts as an appearance.
        Assert.Equal(3, main.Appeared);
        Assert.True(main.IsOpen);
        Assert.False(shop.Node.ActiveSelf);

        // One step back reaches the shop, which shows that the repeated opening did not put the
        // main screen on the stack twice.
        Gui.GoBackLastScreen();
        Assert.Same(shop, Gui.GetCurrentScreen());
        Assert.True(shop.IsOpen);

        Assert.Same(Gui.layerScreen.Node, Page.Show(UiPanelType.ScreenDemoShop).Node.Parent);
        Assert.Equal(PanelType.Popup, GameHelper.GetPanelType(nameof(UiPanelType.PopupNotiAds)));
        Assert.Equal(PanelType.None, GameHelper.GetPanelType(nameof(UiPanelType.SdkPlaceHolder)));
    }

    [Fact]
    public void A_popup_opened_twice_is_shown_once_on_top_and_leaves_the_list_when_closed()
    {
        var tutorial = Page.Show(UiPanelType.PopupTutorial);
        PopupNoInternet.Show();
        Page.Show(UiPanelType.PopupTutorial);
        Assert.Same(tutorial, Gui.GetTopPopup());
        Assert.Same(Gui.layerPopup.Node, tutorial.Node.Parent);
        // The last child: reopening moved the tutorial past the no-internet popup that had been
        // opened over it.
        Assert.Same(tutorial.Node, Gui.layerPopup.Node.Children[^1]);

        tutorial.Close();
        // A single Close is enough to uncover the other popup; a second entry for the tutorial
        // would still be on top.
        Assert.IsType<PopupNoInternet>(Gui.GetTopPopup());
        Assert.False(tutorial.Node.ActiveSelf);
    }

    [Fact]
    public void A_leaving_panel_takes_no_input_and_is_hidden_when_its_fade_ends()
    {
        var main = Page.Show(UiPanelType.MainScreen);
        // Long enough for the fade in to end, since input is expected only once the panel has
        // settled.
        Run(0.5f);
        Assert.True(main.Probe().IsUsable);

        Page.Show(UiPanelType.ShopScreen);
        Step();
        // One step into the fade out the node is still active, yet its button is already dead.
        Assert.True(main.Node.ActiveSelf);
        Assert.False(main.Probe().IsUsable);
        // Asking for the screen to be active in the middle of its fade out must not give input
        // back.
        main.SetActiveScreen(true);
        Assert.False(main.Probe().IsUsable);

        Run(0.4f);
        Assert.False(main.Node.ActiveSelf);
    }

    [Fact]
    public void A_panel_reopened_while_it_fades_out_stays_shown_and_takes_input()
    {
        var main = Page.Show(UiPanelType.MainScreen);
        Run(0.5f);
        main.Close();
        // Short enough to catch the fade out half way.
        Run(0.1f);

        Page.Show(UiPanelType.MainScreen);
        // Much longer than the rest of the fade out, so a leftover one would have had time to hide
        // the node or lower its alpha.
        Run(1);

        Assert.True(main.Node.ActiveSelf);
        Assert.True(main.Probe().IsUsable);
        Assert.Equal(1, main.panelAnimator!.rootGraphic!.Alpha);
    }

    /// <summary>A panel that counts its appearances.</summary>
    private sealed class Page(UiPanelType id) : UIPanel
    {
        public int Appeared { get; private set; }

        /// <summary>
        /// Makes the appearance call itself after NewPanel. The cast holds for ids registered with
        /// a Page, which is why PopupNoInternet is opened through its own Show.
        /// </summary>
        public static Page Show(UiPanelType id)
        {
            var page = (Page)Gui.NewPanel(id);
            page.OnAppear();
            return page;
        }

        /// <summary>One that fades in and out.</summary>
        public static Page Fading(Node node, UiPanelType id)
        {
            // The group sits on the panel's own node, while Part puts the animator on a child;
            // rootGraphic links the two.
            var fade = node.Add(new UiGroup());
            var animator = node.Part(new PanelAnim { animIn = AnimInType.FadeAlpha, animOut = AnimOutType.FadeAlpha, rootGraphic = fade });
            return new Page(id) { panelAnimator = animator };
        }

        public override UiPanelType GetId() => id;

        public override void OnAppear()
        {
            base.OnAppear();
            Appeared++;
        }
    }
}
