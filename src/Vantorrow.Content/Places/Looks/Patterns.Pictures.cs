using System.Collections.Concurrent;
using Vantorrow.Content.Interface;
using static Vantorrow.Content.Interface.Paths;
using static Vantorrow.Content.Kit.Palette;
using static Vantorrow.Content.Kit.Sculpt;

namespace Vantorrow.Content.Places;

public static partial class Patterns
{
    private const int SignHeight = 96;
    private const float SignLetters = 62;

    private static readonly ConcurrentDictionary<(string, int, int), Pattern> Signs = [];

    /// <summary>A pane with a glint, to see through.</summary>
    public static Pattern Glass { get; } = Pane(Pen.Picture(128, 128, p =>
    {
        p.Fill(Card(0, 0, 128, 128), 0x9FD8FF, alpha: .22f);
        p.Fill("M20 128L70 0H92L42 128ZM52 128L102 0H109L59 128Z", White, alpha: .2f);
    }, repeat: false));

    /// <summary>A monogram in gold leaf, for a glass door.</summary>
    public static Pattern Monogram { get; } = Pane(Pen.Picture(128, 128, p =>
    {
        p.Line(Disc(64, 64, 56), Gold, width: 6);
        p.Line(Disc(64, 64, 46), Gold, width: 2.5f, alpha: .8f);
        p.Text("H", 64, 64, size: 62, Gold, outlined: false, flat: true);
    }, repeat: false));

    /// <summary>The city by night, through a window's bars.</summary>
    public static Pattern NightWindow { get; } = Picture(128, 256, p =>
    {
        p.Gradient(Card(0, 0, 128, 256), 0x2A3CC0, 0x8FD0FF);
        p.Fill(Disc(92, 44, 15), White);
        for (var i = 0; i < 5; i++)
        {
            var top = 160 + i * 37 % 50;
            p.Fill(Card(i * 27, top, 24, 110), 0x3446A8);
            p.Fill(Card(i * 27 + 5, top + 10, 5, 7) + Card(i * 27 + 14, top + 26, 5, 7), Gold);
        }

        p.Line("M64 0v256M0 86h128M0 172h128" + Card(0, 0, 128, 256), Cream, width: 6);
    }).Glowing;

    /// <summary>A picture that is shown once and does not repeat.</summary>
    public static Pattern Picture(int width, int height, Action<Pen> draw) => new(Pen.Picture(width, height, draw, repeat: false));

    /// <summary>The width of a sign over its height. It is reckoned from the count of letters, so that a plan needs no font.</summary>
    public static float SignAspect(string words) => .55f + words.Length * .43f;

    public static Pattern Sign(string words, int board, int letters) => Signs.GetOrAdd((words, board, letters), _ =>
    {
        var width = (int)(SignHeight * SignAspect(words));
        return Picture(width, SignHeight, p =>
        {
            p.Clear(board);
            p.Line(Card(7, 7, width - 14, SignHeight - 14, radius: 10), letters, width: 4);
            var size = SignLetters * MathF.Min(1, (width - 36) / Pen.WidthOf(words, SignLetters));
            p.Text(words, width / 2f, SignHeight / 2f, size, letters, outlined: false, flat: true);
        });
    });

    /// <summary>Hills under a sun.</summary>
    public static Pattern Landscape(int sky, int horizon, int hills, int meadow) => Picture(256, 192, p =>
    {
        p.Gradient(Card(0, 0, 256, 150), sky, horizon);
        p.Fill(Disc(128 + Jitter(sky) * 70, 76, 28), Cream);
        p.Fill("M0 140L54 70L108 130L170 96L256 146V192H0Z", hills);
        p.Fill("M0 160Q80 126 146 158T256 150V192H0Z", meadow);
    });

    /// <summary>An icon on a glowing ground: a portrait, a poster.</summary>
    public static Pattern Portrait(Icon icon, int top, int bottom) => Picture(192, 192, p =>
    {
        p.Gradient(Card(0, 0, 192, 192), top, bottom);
        p.Fill(Disc(96, 94, 74), Gold, alpha: .4f);
        p.Draw(icon, 96, 96, size: 136);
    });

    private static Pattern Pane(Texture texture) => new(texture) { OwnMaterial = Material.Glass with { Texture = texture } };
}
