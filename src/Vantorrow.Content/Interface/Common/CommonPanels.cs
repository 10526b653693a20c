/*
 * Lays out the seven popups that the game shares, each as a template: a name and a lambda that
 * builds the widget tree. Inside most lambdas the tree is built first and leaves the widgets that
 * the popup must drive in out variables; the popup component made for AsPopup then takes them, so
 * the tree has to come before it. Rate and Tutorial turn that order round, because their buttons
 * bind to methods of the component while the tree is being built. All pairs each template with its
 * panel type.
 */
using static Vantorrow.Content.Interface.Widgets;
using static Vantorrow.Content.Kit.Palette;

namespace Vantorrow.Content.Interface;

/// <summary>The small popups that the whole game uses.</summary>
public static class CommonPanels
{
    /// <summary>
    /// Computed on each read, which lets it stand above the templates. With an initializer in place
    /// of the arrow, it would run before those of the properties below and collect nulls.
    /// </summary>
    public static IEnumerable<PanelTemplate> All =>
    [
        new(UiPanelType.PopupSetting, Setting),
        new(UiPanelType.PopupConsent, Consent),
        new(UiPanelType.PopupRate, Rate),
        new(UiPanelType.PopupNoInternet, NoInternet),
        new(UiPanelType.PopupNotification, Notification),
        new(UiPanelType.PopupNotiAds, NotiAds),
        new(UiPanelType.PopupTutorial, Tutorial),
    ];

    /// <summary>
    /// Each Toggle yields two parts, one for on and one for off, besides the button that holds
    /// them, so the popup gets three references per setting. The three plates of 128 and two gaps
    /// of 20 take 424 of the dialog's height of 600.
    /// </summary>
    public static Template<PopupSetting> Setting { get; } = new(nameof(PopupSetting), () => Sheet(
        Dim().As(out var closeBg),
        Dialog("SETTINGS", 860, 600).With(
            Column(gap: 20,
                Option(Icons.Music, "MUSIC", Toggle(out var musicOn, out var musicOff).As(out var btnMusic)),
                Option(Icons.Sound, "SOUND", Toggle(out var soundOn, out var soundOff).As(out var btnSound)),
                Option(Icons.Vibration, "VIBRATION", Toggle(out var vibrateOn, out var vibrateOff).As(out var btnVibrate))).At(0, -12),
            CloseButton().As(out var closeButton)))
        .AsPopup(new PopupSetting
        {
            closeBg = closeBg,
            closeButton = closeButton,
            btnMusic = btnMusic,
            musicOn = musicOn,
            musicOff = musicOff,
            btnSound = btnSound,
            soundOn = soundOn,
            soundOff = soundOff,
            btnVibrate = btnVibrate,
            vibrateOn = vibrateOn,
            vibrateOff = vibrateOff,
        }));

    /// <summary>
    /// Laid over a full Backdrop and without a close button, so the layout offers only the two
    /// answers. The heading paragraph starts empty and goes to the popup as creditText. No click
    /// handler is attached here; the popup receives the buttons themselves.
    /// </summary>
    public static Template<PopupConsent> Consent { get; } = new(nameof(PopupConsent), () => Sheet(
        Backdrop(Blue),
        Dialog("WELCOME!", 1080, 740).With(
            Prize(Icons.Heart, 150).At(-330, 170),
            Paragraph("", 620, 150, size: 56, Gold).At(100, 175).As(out var creditText),
            Plate(920, 200, alpha: 0.45f).At(0, -30).With(Paragraph(
                $"Ads keep this game free.\nMay they be {Colored("chosen to suit you")}?\nThe game is the same either way.",
                width: 840, height: 170)),
            Row(gap: 44,
                TextButton("NO, THANKS", Blue, width: 400).Sounding().As(out var disagreeButton),
                TextButton("I AGREE", Lime, width: 400).Sounding().Shining().As(out var agreeButton)).At(Anchor.Bottom, 0, 140)))
        .AsPopup(new PopupConsent { creditText = creditText, agreeButton = agreeButton, disagreeButton = disagreeButton }));

    /// <summary>
    /// The component exists before the tree, since the stars write their images into its array and
    /// the buttons call its methods.
    /// </summary>
    public static Template<PopupRate> Rate { get; } = new(nameof(PopupRate), () =>
    {
        // The mark that each star gives, from left to right. It is the value that reaches
        // OnClickRate, not the star's place.
        int[] marks = [0, 1, 2, 3, PopupRate.FullMarks];
        // The array needs its full length now, as StarButton stores into imgStar[place] through an
        // out argument. The sprites go in the order full star, then empty star.
        var panel = new PopupRate { imgStar = new Image[marks.Length], sprStar = [Icons.Star, Icons.EmptyStar] };
        // Sets the stars on an arch about the middle place, 2: the heights for places 0 to 4 are
        // -8, 16, 24, 16 and -8, and the turns 16, 8, 0, -8 and -16 degrees.
        Widget StarButton(int mark, int place) => Pressable(150, 150)
            .At(0, 24 - 8 * (place - 2) * (place - 2))
            .With(Picture(Icons.Star, 144).Turned(8 * (2 - place)).As(out panel.imgStar[place]))
            .OnClick(() => panel.OnClickRate(mark));

        // Select passes each element with its index, which fills StarButton's mark and place in
        // that order.
        return Sheet(
            Dim(),
            Dialog("RATE US", 1000, 660).With(
                Text("Enjoying the hunt?", 60, Gold).At(0, 180),
                Text("Tell us how many stars it deserves.", 36).At(0, 115),
                Glow(1000, 300, Gold, alpha: 0.25f).At(0, -20),
                Row(gap: 8, marks.Select(StarButton)).At(0, -30),
                Row(gap: 44,
                    TextButton("LATER", Blue).OnClick(panel.OnCancelRate),
                    TextButton("RATE").Shining().OnClick(panel.OnConfirmRate)).At(Anchor.Bottom, 0, 130)))
            .AsPopup(panel);
    });

    /// <summary>
    /// Holds no button and gives its popup no references, so nothing in this layout closes it.
    /// </summary>
    public static Template<PopupNoInternet> NoInternet { get; } = new(nameof(PopupNoInternet), () => Sheet(
        Dim(alpha: 0.5f),
        Dialog("NO INTERNET", 900, 440, ribbon: Red).With(
            Prize(Icons.Offline, 180, Blue).At(-260, -15),
            Paragraph("Check your connection and try again.", 480, 200, size: 46).At(130, -15)))
        .AsPopup(new PopupNoInternet()));

    /// <summary>Where a toast may stand, the first that covers no text preferred: high in the middle, under a popup's last
    /// button, at the top.</summary>
    private static readonly Vector2[] ToastPlaces = [new(0, 220), new(0, -462), new(0, 400), new(0, 0), new(0, -220)];

    /// <summary>
    /// The dim layer is fully clear but is still handed over as closeBG. Two rects matter here: the
    /// outer box is the placeHolder that goes with the places, and the padded row inside it is the
    /// card passed to AsPopup.
    /// </summary>
    public static Template<PopupNotification> Notification { get; } = new(nameof(PopupNotification), () => Sheet(
        Dim(alpha: 0).As(out var closeBG),
        Box().AsRect(out var place).With(Row(gap: 20,
            Picture(Skins.Outlined(48, Shade(Violet, 0.55f)), 0, 0).Stretch(),
            Highlight(Gold, radius: 48).Stretch(5),
            Picture(Icons.Bulb, 76).Rocking(),
            Text("", 46).As(out var txtMessage)).Set(row => row.Padding = new Vector2(44, 14)).AsRect(out var card)))
        .AsPopup(new PopupNotification { txtMessage = txtMessage, closeBG = closeBG, placeHolder = place, places = ToastPlaces }, card));

    /// <summary>
    /// The ring and the text are handed to the popup to drive; the 3 in the text is only what it
    /// says when built.
    /// </summary>
    public static Template<PopupNotiAds> NotiAds { get; } = new(nameof(PopupNotiAds), () => Sheet(
        Dim(alpha: 0.3f),
        Candy(640, 140, Violet, radius: 70).At(0, 250).AsRect(out var card).With(
            RingBar(170, Gold, out var waitIndicator).At(Anchor.Left, 55, 6).With(
                Picture(Skins.Dot, 118).Tinted(Cream),
                Picture(Icons.Video, 84).Rocking()),
            Text("SHOW ADS IN 3", 54, width: 440).At(62, 7).As(out var timerText)))
        .AsPopup(new PopupNotiAds { waitIndicator = waitIndicator, timerText = timerText }, card));

    /// <summary>
    /// Four lesson cards of 260 and three gaps of 28 make 1124, which fits the dialog's width of
    /// 1260. A further card would not.
    /// </summary>
    public static Template<PopupTutorial> Tutorial { get; } = new(nameof(PopupTutorial), () =>
    {
        // Made ahead of the tree because the GOT IT button binds to its Close method.
        var panel = new PopupTutorial();
        var walkKeys = Column(gap: 8, KeyCap("W"), Row(gap: 8, KeyCap("A"), KeyCap("S"), KeyCap("D"))).Scaled(1.5f);
        return Sheet(
            Dim(),
            Dialog("HOW TO PLAY", 1260, 680).With(
                Row(gap: 28,
                    Lesson("MOVE", Blue, walkKeys),
                    Lesson("LOOK", Teal, Picture(Icons.Mouse, 150).Rocking()),
                    Lesson("JUMP", Orange, Column(gap: 14, Picture(Icons.Jump, 100).Bobbing(6), KeyCap("SPACE").Scaled(1.3f))),
                    Lesson("AIM TO FIRE", Red, Picture(Icons.Gun, 170))).At(0, 55),
                TextButton("GOT IT").At(Anchor.Bottom, 0, 130).OnClick(panel.Close)))
            .AsPopup(panel);
    });

    /// <summary>
    /// The name is pinned at 160 from the left, clear of the icon centred at 84, so names of
    /// different lengths start on one line.
    /// </summary>
    private static Widget Option(Icon icon, string name, Widget toggle) => Plate(720, 128, alpha: 0.45f).With(
        Picture(icon, 92).At(Anchor.Left, 84),
        Text(name, 50).Pin(Anchor.Left, 160),
        toggle.At(Anchor.Right, -135));

    private static Widget Lesson(string name, int color, Widget picture) => ItemCard(name, 260, 320, color, foot: 0, picture);
}
