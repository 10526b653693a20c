/*
 * Stages sheets of icons, buttons and controls, along with world signs, the logo, the loading view
 * and the ad views. The sheets are plain widget trees that SheetOf puts on a canvas through Show,
 * while the other exhibits build their views straight under the room's root. Only StageAds takes
 * its own pictures; the rest leave the world in the state that is to be photographed. Values such
 * as fills and timers are set by hand, so no game has to run.
 */
using Vantorrow.Content.Interface;
using static Vantorrow.Content.Interface.Widgets;
using static Vantorrow.Content.Kit.Palette;

namespace Vantorrow.Content.Exhibits;

/// <summary>Sample sheets of the icons and widgets.</summary>
public static class InterfaceExhibits
{
    public static IEnumerable<Exhibit> All =>
    [
        SheetOf("icons", IconSheet),
        SheetOf("buttons", ButtonSheet),
        SheetOf("controls", ControlSheet),
        new("interface/signs", StageSigns),
        new("interface/logo", room => BootViews.Logo(room.Root)),
        new("interface/loading", StageLoading),
        new("interface/ads", StageAds),
    ];

    /// <summary>Puts a widget on a screen canvas of its own.</summary>
    public static void Show(IShowroom room, Widget widget) => Sheet(widget).Having(new Canvas()).Under(room.Root);

    /// <summary>
    /// The widget is built inside the stage function, so listing the exhibits creates nothing and
    /// each staging gets a fresh tree. The 0.4 seconds afterwards give tweens and particles time to
    /// show.
    /// </summary>
    private static Exhibit SheetOf(string name, Func<Widget> build) => new($"interface/{name}", room =>
    {
        Show(room, build());
        room.Run(0.4f);
    });

    /// <summary>
    /// Cells come from Icons.All, so an icon added there appears here with its name and needs no
    /// change to this sheet.
    /// </summary>
    private static Widget IconSheet() => Backdrop(Blue).With(
        Grid(columns: 13, gap: 8, Icons.All.Select(entry => Column(2, Picture(entry.Icon, 112), Text(entry.Name, 22, width: 136)))));

    /// <summary>
    /// StageAds shows this sheet too, behind the banner, so a change here alters that picture as
    /// well. The Tab call hands out its lit node while the grid's arguments are evaluated, which is
    /// why Set on the finished grid can switch it on; only SKINS is lit, so both looks of a tab can
    /// be compared.
    /// </summary>
    private static Widget ButtonSheet() => Backdrop().With(
        Ribbon("LEVEL 3").At(Anchor.Top, 0, -81),
        Pill(Picture(Icons.Key, 69), Picture(Icons.Key, 69), Picture(Icons.LostKey, 69)).At(Anchor.Top, 0, -190),
        Counter(Icons.Money, "$1,250").Pin(Anchor.TopRight, -40, -36),
        IconButton(Icons.Gear).At(Anchor.TopLeft, 90, -80),
        Column(40,
            TileButton(Icons.Shop, "SHOP", Orange),
            TileButton(Icons.Wheel, "WHEEL", Pink).With(Badge()),
            TileButton(Icons.Gift, "", Teal).With(Chip("04:59").At(Anchor.Bottom, 0, 10))).Pin(Anchor.TopLeft, 42, -180),
        Column(40,
            HudButton(Icons.Jump, Key.Space, size: 141),
            HudButton(Icons.Volley, Key.F, Red, overlay: Cooldown(126).Set(c => c.Fill = 0.6f)),
            HudButton(Icons.Scan, Key.Digit1, Teal, 108)).Pin(Anchor.TopRight, -50, -190),
        Grid(columns: 3, gap: 36,
            TextButton("CLAIM"), AdButton("CLAIM X3", 360), TextButton("HOME", Blue, icon: Icons.Home),
            TextButton("LOCKED").Set(button => button.Interactable = false), PriceButton("$12,500", 360, 114),
            QuietButton("No, thanks", 360),
            Tab("SKINS", Icons.Shirt, out var lit, width: 360), Tab("PETS", Icons.Paw, out _, width: 360), Toggle(out _, out _))
            .Set(_ => lit.SetActive(true)).At(0, 60),
        Row(24,
            Upgrade("SPEED", Blue, Icons.Speed), Upgrade("ATTACK SPEED", Violet, Icons.Bolt), Upgrade("DAMAGE", Red, Icons.Burst),
            Upgrade("HEALTH", Teal, Icons.Heart).With(Highlight()), Upgrade("AMMO", Orange, Icons.Ammo)).Pin(Anchor.BottomLeft, 42, 33),
        HeroButton("START").At(Anchor.BottomRight, -310, 123));

    /// <summary>
    /// Level and price are fixed samples; only the name, colour and icon vary between the cards.
    /// </summary>
    private static Widget Upgrade(string name, int color, Icon icon) =>
        ItemCard(name, 225, 267, color, foot: 84, Picture(icon, 108).At(6, 6), Text("LV 1", 27, Gold).Pin(Anchor.BottomLeft, 9, 4))
            .With(PriceButton("$50").At(Anchor.Bottom, 0, 47));

    /// <summary>
    /// Bar and RingBar hand out their fills while the column is being put together, and the Set on
    /// the finished column then fills them to 0.78 and 0.7. The first has to agree with the
    /// lettering "78 / 100" beside it.
    /// </summary>
    private static Widget ControlSheet() => Backdrop(Teal).With(
        Dialog("A DIALOG", 860, 880).At(-470, -30).With(
            CloseButton(),
            Paragraph($"Lettering breaks into lines, takes {Colored("colour")} and shrinks until it fits.", 720, 130).At(0, 270),
            ScrollList(780, 560, Grid(columns: 3, gap: 26, Icons.All.Take(12).Select(entry =>
                ItemCard(entry.Name, 220, 230, Blue, foot: 0, Picture(entry.Icon, 120))))).At(0, -100)),
        Column(44,
            Bar(375, 42, Lime, out var health).With(Picture(Icons.Heart, 93).At(Anchor.Left, -9).Turned(8), Text("78 / 100", 30)),
            KnobSlider(420).Set(slider => slider.Value = 0.6f),
            Pill(Text($"Kill all {Colored("Shoe")} enemies", 29)),
            Row(40, RingBar(150, Gold, out var ring), Box(170, 170).With(Sunburst(330), Picture(Icons.OpenChest, 150))),
            Porthole(228, Gold, Picture(Icons.Map, 360), Picture(Icons.Guide, 44)),
            Picture(Icons.Boss, 150).Having(new Dissolve { Factor = 0.45f, Color = Color.Hex(Orange) }))
            .Set(_ => (health.Fill, ring.Fill) = (0.78f, 0.7f)).At(280, 0),
        Chooser(360, "First", "Second", "Third").At(750, 400).Having(new TweenPlayer(OpenSoon) { PlaysOnEnable = true }),
        Confetti(aim: -10, speed: 2200).At(Anchor.BottomRight, -200, 0));

    /// <summary>
    /// Clicks the dropdown by code after 0.1 seconds. The delay must stay well below the 0.4
    /// seconds that SheetOf runs, or the picture is taken before the click.
    /// </summary>
    private static Tween OpenSoon(Node node) => Tween.Delay(node, 0.1f, () => node.Need<Dropdown>().OnPointerClick(default));

    private static void StageLoading(IShowroom room)
    {
        var view = BootViews.Loading(room.Root.Child("Layer").Add<Canvas>().Node);
        view.Show();
        view.Progress(0.6f, speed: 2);
        room.Run(0.5f);
    }

    private static void StageAds(IShowroom room)
    {
        var placard = AdViews.Placard(room.Root, tipNumber: 1);
        (placard.Status.Text, placard.Timer.Fill) = ("REWARD IN 2", 0.4f);
        room.Run(0.4f);
        room.Snap("placard");
        // The placard goes off before the second picture, which would otherwise show it together
        // with the button sheet and the banner.
        placard.Node.SetActive(false);
        Show(room, ButtonSheet());
        AdViews.Banner(room.Root);
        room.Snap("banner");
    }

    private static void StageSigns(IShowroom room)
    {
        room.Root.Child("Camera", at: new Vector3(0, 0, -4)).Add(new Camera { Background = Color.Hex(Steel) });
        // The signs stand at x = -1, 1.5 and 4 and at z = 0, 4 and 8, which is 4, 8 and 12 in
        // depth from the camera at z = -4. Only the first is built without facesCamera, to show a
        // sign that keeps its own turn of 35 degrees.
        foreach (var (index, name) in new[] { "Near", "Further", "Far away" }.Index())
        {
            var sign = WorldSign(0.005f, facesCamera: index > 0).With(Text(name, 48, Gold).At(0, 50), Bar(200, 22, Red, out var fill));
            fill.Fill = 0.6f;
            sign.Under(room.Root).SetPose(new Vector3(index * 2.5f - 1, 0, index * 4), Maths.FromEuler(0, 35, 0));
        }
    }
}
