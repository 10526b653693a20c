/*
 * Builds the lucky wheel screen: the painted wheel, the spin buttons and the bar with its prize
 * boxes. Wheel, SpinButtons and Progress each return a widget and hand out the parts that Build
 * wires into SpinZone, SpinProgressZone and the screen. SpinZone and the screen refer to each
 * other, so the screen object is made first and its zones are filled in later. The painted slices,
 * the prize holders and the list from Pieces are matched by position, eight of each at 45 degrees
 * apart.
 */
using Vantorrow.Content.Cast;
using Vantorrow.Content.Interface;
using static Vantorrow.Content.Interface.Paths;
using static Vantorrow.Content.Interface.Widgets;
using static Vantorrow.Content.Kit.Palette;

namespace Vantorrow.Content.Screens;

/// <summary>The lucky wheel screen: the wheel on the left, the boxes of the spins made and the spin buttons on the right.</summary>
public static class LuckyWheel
{
    private const float WheelSize = 800;
    /// <summary>
    /// Tied to the 45 degree steps in Face and Wheel and to the eight entries of SliceColors and
    /// Pieces; changing it alone leaves them out of step.
    /// </summary>
    private const int Slices = 8;
    private const float BarWidth = 620;

    private static readonly int[] SliceColors = [Red, Gold, Blue, Lime, Pink, Orange, Teal, Violet];

    /// <summary>The painted face of the wheel: a rim of bulbs around eight slices.</summary>
    private static readonly Sprite Face = Pen.Sprite(WheelSize, WheelSize, bleed: 12, draw: p =>
    {
        // With a size of 800 these are 400, 394 and 348. The bulbs' circle below, c - 29 = 371,
        // runs midway between inner and rim.
        const float c = WheelSize / 2, rim = c - 6, inner = c - 52;
        p.Sticker(Disc(c, c, rim), Gold, 12);
        p.Fill(Disc(c, c, inner + 10), Ink);
        foreach (var (i, color) in SliceColors.Index())
        {
            // Half a slice is taken off so that slice 0 is centred on angle zero, from -22.5 to
            // 22.5, and slice 1 runs on to 67.5. The prize holders in Wheel turn by the same 45
            // degree steps.
            var from = i * 45 - 22.5f;
            var slice = Sector(c, c, inner, from, from + 45);
            p.Radial(slice, c, c, inner, Tint(color, 0.35f), Shade(color, 0.15f));
            p.Line(slice, Ink, 7);
        }

        // Drawn after the slices so that one unbroken line covers their outer ends.
        p.Line(Disc(c, c, inner), Ink, 9);
        // 24 bulbs at 15 degrees close the circle. An even count keeps the two colours alternating
        // where the last bulb meets the first.
        for (var i = 0; i < 24; i++)
        {
            var (sin, cos) = MathF.SinCos(i * 15 * Maths.ToRadians);
            // Sine for x and minus cosine for y start at the top and go clockwise: bulb 0 is at
            // (400, 29), bulb 6 at (771, 400).
            var (x, y) = (c + sin * (c - 29), c - cos * (c - 29));
            p.Fill(Disc(x, y, 15), Cream, 0.6f, blur: 6);
            p.Sticker(Disc(x, y, 9), i % 2 == 0 ? Cream : Tint(Gold, 0.5f), 4);
        }
    });

    /// <summary>The red arrow over the wheel that points at the winning slice.</summary>
    private static readonly Icon Pointer = new(p =>
    {
        p.Sticker("M-30 -40Q0 -56 30 -40L4 42Q0 48 -4 42Z", Red, 9);
        p.Sticker(Disc(0, -30, 11), Gold, 6);
    });

    public static LuckyWheelScreen Build()
    {
        var wheel = Wheel(out var spindial);
        var spins = SpinButtons(out var free, out var freeText, out var ad, out var adText, out var cooldown);
        var progress = Progress(out var fill, out var boxes);
        var back = BackButton().As(out var close);
        // SpinZone needs the screen and the screen needs SpinZone, so the screen starts with null
        // zones. Both must be set before it is handed to AsScreen at the end.
        var panel = new LuckyWheelScreen
        {
            spinZone = null!,
            spinProgressZone = null!,
            closeButton = close,
        };
        var sheet = Sheet(
            Backdrop(Violet),
            wheel.Scaled(0.95f).At(-430, -50).PoppingIn(seconds: 0.45f),
            progress.At(470, 150).SlidingIn(700, 0, after: 0.1f),
            spins.At(470, -280).SlidingIn(700, 0, after: 0.2f),
            Ribbon("LUCKY WHEEL", 540, Pink, height: 116, White).At(Anchor.Top, 215, -86).SlidingIn(0, 220),
            back,
            CommonParts.Purse());
        panel.spinZone = spins.Node.Add(new SpinZone
        {
            buttonSpin = free,
            buttonSpinByAds = ad,
            spindial = spindial,
            buttonSpinText = freeText,
            buttonSpinByAdsText = adText,
            buttonSpinFreeCooldownTitle = cooldown,
            luckyWheelScreen = panel,
        });
        panel.spinProgressZone = progress.Node.Add(new SpinProgressZone { progressSlider = fill, boxButtonSpins = boxes });
        return sheet.AsScreen(panel);
    }

    /// <summary>The slices and the boxes' prizes. Every exclusive pet can be won on the wheel or from a box.</summary>
    private static WheelPiece[] Pieces() =>
    [
        Pet(PetLooks.Panda, chance: 4),
        Money(100, chance: 100),
        Money(250, chance: 60),
        Pet(PetLooks.Parrot, chance: 4),
        Money(50, chance: 100),
        Money(500, chance: 25),
        Money(150, chance: 90),
        Money(1000, chance: 8),
    ];

    /// <summary>
    /// The chances listed in Pieces add up to 391, so they are not shares of 100.
    /// </summary>
    private static WheelPiece Pet(PetLook pet, float chance) =>
        new() { Icon = pet.Avatar, ItemType = ItemType.Pet, Content = pet.Name, Chance = chance };

    /// <summary>
    /// ItemType is left unset, so a money piece relies on WheelPiece's default for it. The amount
    /// travels as text, just as a pet's name does.
    /// </summary>
    private static WheelPiece Money(int amount, float chance) => new() { Icon = Icons.MoneyPile, Content = $"{amount}", Chance = chance };

    private static Widget Wheel(out Spindial spindial)
    {
        // Each slice's prize goes round with it but stays upright, its amount under its picture, so that none reads upside down.
        var slices = Box(WheelSize, WheelSize).Named("Slices").With(Enumerable.Range(0, Slices).Select(i =>
            Box(WheelSize, WheelSize).Turned(-45 * i).With(Box(170, 200).At(0, 250).Upright().With(
                Text("", 42, White, width: 160).At(0, -52),
                Picture(null, 75).At(0, 38)))));
        // Face and prizes share this node, so turning it moves both together. The star, the
        // pointer and the glow are its siblings and stay still.
        var circle = Box(WheelSize, WheelSize).Named("Wheel").With(Picture(Face, WheelSize), slices);
        // The pieces must keep the order of the slices node's children, since holder i, piece i
        // and colour i belong to the same slice.
        var dial = new Spindial
        {
            wheelCircle = circle.Node,
            wheelPiecesParent = slices.Node,
            moneyIcon = Icons.MoneyPile,
            wheelPieces = Pieces(),
            petIconSize = 140,
            moneyIconSize = 100,
        };
        spindial = dial;
        return Box(WheelSize, WheelSize).Named("Spindial").Having(dial).With(
            Glow(WheelSize * 1.5f, WheelSize * 1.5f, Tint(Pink, 0.3f), alpha: 0.55f),
            Sunburst(WheelSize * 1.6f, Gold, alpha: 0.25f, secondsPerTurn: 40),
            circle,
            Candy(150, 150, Gold, radius: 75).With(Picture(Icons.Star, 100).At(0, 4)),
            Picture(Pointer, 150).At(0, WheelSize / 2 + 6).Rocking(degrees: 4, seconds: 0.9f),
            Sparkles(WheelSize * 1.05f, WheelSize * 1.05f, count: 8, size: 56));
    }

    /// <summary>
    /// The cooldown overlay is a child of the free button and starts hidden, so it moves with the
    /// button and covers it once shown. Both captions go out as labels so that SpinZone can change
    /// them.
    /// </summary>
    private static Widget SpinButtons(out QVButton free, out Label freeText, out QVButton ad, out Label adText, out Node cooldown) =>
        Column(18,
            // While it recharges it keeps its colour, shows a clock, and counts down in place of its words.
            TextButton("FREE SPIN", Lime, width: 560, height: 140).Shining().AsLabel(out freeText).As(out free)
                .Set(button => button.GreysOut = false)
                .With(Box().Stretch().With(
                        Patch(0, 0, Ink, alpha: 0.25f, radius: 40).Stretch(6, 6, 4, 16),
                        Picture(Icons.Clock, 96).At(Anchor.Left, 70, 6).Rocking(degrees: 8, seconds: 1),
                        Chip("NEXT FREE SPIN", Pink, width: 300, height: 44).At(Anchor.Top, 0, 24))
                    .AsNode(out cooldown).Hidden()),
            AdButton("SPIN", width: 560, height: 140).AsLabel(out adText).As(out ad));

    private static Widget Progress(out Image fill, out BoxButtonSpin[] boxes)
    {
        (string Prize, ItemType Kind, Sprite Icon)[] prizes =
        [
            ("300", ItemType.Money, Icons.Coin),
            ("800", ItemType.Money, Icons.MoneyPile),
            ("1500", ItemType.Money, Icons.MoneyBag),
            (PetLooks.Dragon.Name, ItemType.Pet, PetLooks.Dragon.Avatar),
        ];
        // A lambda cannot capture an out parameter, so the boxes are collected in this local array
        // and handed out once the row is made.
        var made = new BoxButtonSpin[prizes.Length];
        var bar = Bar(BarWidth, 44, Gold, out fill).At(0, -70);
        var plate = Plate(800, 360, alpha: 0.9f).Named("Spins").With(
            Title("SPIN TO FILL THE BAR!", 44, Gold, width: 700).At(Anchor.Top, 0, -42),
            bar,
            Row(0, prizes.Select((prize, i) => Milestone(i, prize.Prize, prize.Kind, prize.Icon, out made[i]))).At(0, 40));
        boxes = made;
        return plate;
    }

    private static Widget Milestone(int index, string prize, ItemType kind, Sprite icon, out BoxButtonSpin box)
    {
        const float size = 150;
        // One shake object serves twice: it is attached to the chest's box and referenced by the
        // BoxButtonSpin below.
        var shake = new UIShakeHandmade { delayDuration = 1.2f, to = new Vector3(0, 0, 12) };
        // A pet's picture is 112.5 wide, a money picture 75.
        var opened = Box(size, size).Hidden().With(
            Picture(Icons.OpenChest, size * 0.85f).At(0, -12),
            Picture(icon, kind == ItemType.Pet ? size * 0.75f : size * 0.5f).At(0, 40).Bobbing(height: 5).PoppingIn());
        var burst = Box().Hidden().Flashing(hold: 1.6f, fade: 0.4f).With(
            Sparkles(size * 1.4f, size * 1.4f, count: 7, Gold),
            Confetti(spread: 50, speed: 1800, count: 30));
        // The aura comes first and so lies behind the chest. The chip with the spin count is
        // outside the cover, so it remains when the cover is hidden: box 1 shows one SpinsPerBox,
        // box 4 four times that.
        var button = Pressable(size, size).Named($"Box {index + 1}").With(
            Glow(size * 1.9f, size * 1.9f, Gold, alpha: 0.8f).Pulsing(0.12f, 1.1f).AsNode(out var aura).Hidden(),
            Box(size, size).Having(shake).With(Picture(Icons.Chest, size * 0.85f).At(0, -6)).AsNode(out var cover),
            opened,
            Chip($"{(index + 1) * WheelMilestones.SpinsPerBox}", Skins.Dusk, width: 70, height: 42).At(Anchor.Bottom, 0, -52),
            burst);
        // Four slots of 155 span the bar's 620, so a fifth prize would need another divisor.
        // Moving the button 77.5 - 20 = 57.5 right of its slot's centre puts it 20 short of its
        // quarter of the bar: the last box is at 290, the bar's end at 310.
        var slot = Box(BarWidth / 4, size).With(button.At((BarWidth / 8) - 20, 0));
        return slot.Having(
            new BoxButtonSpin
            {
                prizeCover = cover,
                prizeContent = opened.Node,
                prizeButton = button.Part,
                prizeItemType = kind,
                prizeValue = prize,
                index = index,
                shakeEffect = shake,
                auraEffect = aura,
                openEffect = burst.Node,
            },
            out box);
    }
}
