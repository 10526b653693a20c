namespace Vantorrow.Engine.UI;

/// <summary>A picture for the interface. It is painted when first drawn, and again for each sharpness that it is needed at.</summary>
public sealed class Sprite
{
    private const int StepsPerDoubling = 3;
    private const int CoarsestStep = -12;
    private const int FinestStep = 12;
    private const float LongestSide = 2048;
    private const float SmallestLimit = 512;

    // A window of 1280 x 720 falls on a step exactly, so there a texel is a pixel.
    private const float BaseDensity = 2f / 3;

    private readonly Func<int, int, Texture> _paint;
    private readonly Texture?[] _textures = new Texture?[FinestStep - CoarsestStep + 1];

    /// <param name="size">The natural size in canvas units, without the bleed.</param>
    /// <param name="paint">Makes the picture, bleed included, at a width and height in texels.</param>
    public Sprite(Vector2 size, Func<int, int, Texture> paint)
    {
        Size = size;
        _paint = paint;
    }

    public string Name { get; init; } = "";

    public Vector2 Size { get; }

    /// <summary>How far shadows and outlines reach beyond the rectangle on every side.</summary>
    public float Bleed { get; init; }

    /// <summary>The width and height of the corners that keep their size while the middle stretches; zero scales the whole.</summary>
    public Vector2 Border { get; init; }

    /// <summary>The most texels to a unit worth painting; soft pictures need few.</summary>
    public float MaxDensity { get; init; } = 16;

    /// <summary>The picture with at least the given texels to a unit, where it may be that fine.</summary>
    /// <param name="patient">
    /// Waits for the picture to be painted. Otherwise, while a worker paints it, one of another sharpness that is ready stands in,
    /// so that a sprite that grows or shrinks does not hold up the frames; with none ready it is painted at once.
    /// </param>
    public Texture TextureAt(float density, bool patient = true)
    {
        var whole = Size + new Vector2(2 * Bleed);
        float longest = MathF.Max(whole.X, whole.Y);
        float wanted = MathF.Min(density, MathF.Min(MaxDensity, LongestSide / longest));
        int step = Math.Clamp((int)MathF.Ceiling(MathF.Log2(wanted / BaseDensity) * StepsPerDoubling - 0.3f), CoarsestStep, FinestStep);

        // However large it is drawn, no picture needs more texels along its longest side than the window has pixels.
        var window = World.CurrentOrNull?.Display.Size ?? new Vector2(LongestSide);
        float largest = MathF.Max(SmallestLimit, MathF.Max(window.X, window.Y));
        while (step > CoarsestStep && longest * DensityOf(step) > largest)
        {
            step--;
        }

        ref var texture = ref _textures[step - CoarsestStep];
        if (texture is null)
        {
            var texels = whole * DensityOf(step);
            var made = _paint(Math.Max((int)MathF.Round(texels.X), 1), Math.Max((int)MathF.Round(texels.Y), 1));
            Interlocked.CompareExchange(ref texture, made, null);
        }

        if (patient || texture.IsReady || StandInFor(step) is not { } standIn)
        {
            return texture;
        }

        _ = texture.Prepare();
        return standIn;
    }

    private static float DensityOf(int step) => BaseDensity * MathF.Pow(2, step / (float)StepsPerDoubling);

    private Texture? StandInFor(int step)
    {
        for (var away = 1; away <= FinestStep - CoarsestStep; away++)
        {
            foreach (var other in (ReadOnlySpan<int>)[step + away, step - away])
            {
                if (other is >= CoarsestStep and <= FinestStep && _textures[other - CoarsestStep] is { IsReady: true } ready)
                {
                    return ready;
                }
            }
        }

        return null;
    }
}
