using Vantorrow.Content.Interface;
using static Vantorrow.Content.Interface.Widgets;
using static Vantorrow.Content.Kit.Palette;
using static Vantorrow.Content.Screens.CommonParts;

namespace Vantorrow.Content.Screens;

/// <summary>The pieces that the displays of all three modes are put together from. Each comes placed.</summary>
public static class HudParts
{
    public static readonly Color InRange = Color.Hex(HudArt.Foe);
    public static readonly Color OutOfRange = Color.White;

    /// <summary>Where the lower of the two round buttons on the right stands.</summary>
    private static readonly Vector2 LowerButton = new(-114, BannerRoom + 96);

    public static Widget<Image> Crosshair() => Picture(HudArt.Crosshair, 60).Named("Crosshair");

    /// <summary>A ring around the crosshair that drains during a reload.</summary>
    public static Widget<Image> ReloadRing() =>
        Picture(Skins.Ring(0.11f), 96).Tinted(Gold, 0.9f).Set(ring => (ring.FillMode, ring.Fill) = (FillMode.Anticlockwise, 0));

    public static Widget<QVButton> JumpButton() =>
        HudButton(Icons.Jump, Key.Space, Blue, size: 141).Named("Jump").At(Anchor.BottomRight, LowerButton.X, LowerButton.Y + 180);

    public static Widget<QVButton> ReloadButton(out Image cooldown) =>
        HudButton(Icons.Reload, Key.R, Orange, size: 120, overlay: Cooldown(120).As(out cooldown))
            .Named("Reload").At(Anchor.BottomRight, LowerButton.X, LowerButton.Y);

    public static Widget<QVButton> VolleyButton() =>
        HudButton(Icons.Volley, Key.F, Red, size: 120).Named("Volley").At(Anchor.BottomRight, LowerButton.X, LowerButton.Y);

    public static Widget<Label> AmmoLine() => Title("", 54, White).Pin(Anchor.BottomRight, -196, LowerButton.Y - 30);

    /// <summary>A round buff button named on a dark tag, which keeps the name clear of the world and its signs behind it.</summary>
    public static Widget<QVButton> BuffButton(string name, Icon icon, int color, Key key) => HudButton(icon, key, color, size: 100).Named(name)
        .With(Tagline(Text(name, 25), alpha: 0.92f).Pin(Anchor.Right, -108, 2));

    /// <summary>The column of buff buttons on the right edge.</summary>
    public static Widget BuffButtons(params IEnumerable<Widget?> buttons) => Column(gap: 40, buttons).Pin(Anchor.BottomRight, -64, 470);

    /// <summary>Says that a round button costs an ad.</summary>
    public static Widget AdMark() => Picture(Icons.Video, 52).At(Anchor.TopRight, -4, -8).Turned(-10);

    public static Widget PlayerBars(out PlayerBarController bars)
    {
        var health = Gauge(375, 42, Lime, Picture(Icons.Heart, 93).Turned(8), out var healthFill, out var healthText)
            .Pin(Anchor.BottomLeft, 87, BannerRoom + 84)
            .Having(new PlayerHealthBar { healthFill = healthFill, healthText = healthText }, out var healthBar);
        var ammo = Gauge(300, 33, Gold, Picture(Icons.Ammo, 66).Turned(-10), out var ammoFill, out var ammoText)
            .Pin(Anchor.BottomLeft, 87, BannerRoom + 18)
            .Having(new PlayerAmmoBar { ammoFill = ammoFill, ammoText = ammoText }, out var ammoBar);
        return Sheet(health, ammo).Having(new PlayerBarController { playerHealthBar = healthBar, playerAmmoBar = ammoBar }, out bars);
    }

    /// <summary>The overlays for being hurt and stunned, which fade by themselves, and for being slowed.</summary>
    public static Widget Signs(out Node hurt, out Node stunned, out Node slowed) => Sheet(
        EdgeGlow(Teal, 0.7f).With(Status(Icons.Snail, "SLOWED", Lime)).AsNode(out slowed).Hidden(),
        EdgeGlow(Gold).With(Status(Icons.Dizzy, "STUNNED", Gold)).Flashing(hold: 1.2f, fade: 0.6f).AsNode(out stunned).Hidden(),
        EdgeGlow(Red, 0.9f).Flashing(hold: 0.08f, fade: 0.45f).AsNode(out hurt).Hidden());

    public static Widget ObjectiveLine(out Label line, float below = 138) => Tagline(Text("", 30).As(out line)).At(Anchor.Top, 0, -below);

    /// <summary>The opening countdown, which pulses and hides itself.</summary>
    public static Widget<Label> IntroLine(float size = 76) =>
        Title("", size).At(0, 250).Having(new GameIntroEffect { scaleCurve = HudArt.Beat }).Hidden();

    public static Widget Notices(out PlayerNotificationZone zone) =>
        Box().Having(new PlayerNotificationZone { notiEffectPrefab = new("Notice", Notice) }, out zone);

    /// <summary>The blinking band that counts down to an air drop or to the end of a match.</summary>
    public static Widget Banner(out TimeUpTimerContainer banner)
    {
        var band = Picture(Skins.Rounded(42), 760, 96).Tinted(Red, 0.66f).At(Anchor.Top, 0, -250).Hidden();
        band.With(Title("", 58, White).As(out var text)).Having(new UIFlickeringAlpha { refImage = band.Part }, out var flicker);
        return Sheet(band).Having(new TimeUpTimerContainer { timeUpTimerBG = flicker, timerText = text, scaleCurve = HudArt.Beat }, out banner);
    }

    /// <summary>The run-long pool of damage numbers, on a canvas under all panels.</summary>
    public static Widget DamageNumbers() => Sheet().Named("Damage numbers").Having(new Canvas { Order = -1 })
        .Having(new DmgTextContainer { dmgTextPrefab = new("Damage", DamageNumber) });

    private static Widget Gauge(float width, float height, int color, Widget icon, out Image fill, out Label text) =>
        Bar(width, height, color, out fill).With(icon.At(Anchor.Left, -9, 0), Text("", height * 0.76f, width: width).As(out text).At(4, 1));

    private static Widget Status(Icon icon, string word, int color) =>
        Row(gap: 14, Picture(icon, 84).Rocking(degrees: 14, seconds: 0.8f), Title(word, 54, color)).At(0, -190);

    private static PlayerNotificationEffect Notice()
    {
        var text = Title("", 54).At(0, 130).AsGroup(out var group);
        return text.Node.Add(new PlayerNotificationEffect
        {
            contentText = text.Part,
            group = group,
            scaleCurve = HudArt.Spring,
            textColor = [Color.White, Color.Hex(Gold)],
        });
    }

    private static DamageText DamageNumber()
    {
        var text = Title("", 17).Scaled(0);
        var root = Box().With(text).AsGroup(out var group);
        return root.Node.Add(new DamageText { dmgTextCanvas = text.Node, dmgText = text.Part, canvasGroup = group });
    }
}
