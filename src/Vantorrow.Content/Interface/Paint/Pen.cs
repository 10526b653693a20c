using SkiaSharp;
using static Vantorrow.Content.Kit.Palette;

namespace Vantorrow.Content.Interface;

/// <summary>The brushes behind every texture, icon and button. Shapes are SVG strings (<see cref="Paths"/>); Y grows downward.</summary>
public sealed partial class Pen
{
    private readonly SKCanvas _canvas;

    private Pen(SKCanvas canvas) => _canvas = canvas;

    /// <summary>A texture for the 3D world, with mipmaps, painted on first use.</summary>
    public static Texture Picture(int width, int height, Action<Pen> draw, bool repeat = true, string name = "Picture") =>
        new(name, () => Paint(width, height, draw)) { Repeat = repeat, Mipmaps = true };

    /// <summary>A sprite that is painted on first use, at whatever sharpness the window needs. The origin is its top left corner.</summary>
    /// <param name="bleed">How far the drawing may reach outside the rectangle.</param>
    /// <param name="border">For a nine-sliced sprite, the size of its corners.</param>
    /// <param name="maxDensity">Texels to a unit at most; give a large, soft picture less than 1.</param>
    public static Sprite Sprite(
        float width, float height, Action<Pen> draw, float bleed = 0, Vector2 border = default, float maxDensity = 16)
    {
        Texture PaintAt(int texelsWide, int texelsHigh) => new("Sprite", () => Paint(texelsWide, texelsHigh, pen =>
        {
            pen._canvas.Scale(texelsWide / (width + 2 * bleed), texelsHigh / (height + 2 * bleed));
            pen._canvas.Translate(bleed, bleed);
            draw(pen);
        }));

        return new Sprite(new Vector2(width, height), PaintAt) { Bleed = bleed, Border = border, MaxDensity = maxDensity };
    }

    /// <summary>Paints at once.</summary>
    public static Pixels Paint(int width, int height, Action<Pen> draw)
    {
        using var bitmap = new SKBitmap(new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul));
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        draw(new Pen(canvas));
        return new Pixels(width, height, bitmap.Bytes);
    }

    /// <summary>Moves, turns (clockwise) and scales what is drawn until the answer is disposed.</summary>
    public IDisposable At(float x, float y, float scale = 1, float degrees = 0)
    {
        var restore = new SKAutoCanvasRestore(_canvas);
        _canvas.Translate(x, y);
        _canvas.RotateDegrees(degrees);
        _canvas.Scale(scale);
        return restore;
    }

    /// <summary>Scales each axis apart until the answer is disposed; a negative factor mirrors.</summary>
    public IDisposable Stretched(float x, float y = 1)
    {
        var restore = new SKAutoCanvasRestore(_canvas);
        _canvas.Scale(x, y);
        return restore;
    }

    /// <summary>Keeps what is drawn inside the path until the answer is disposed.</summary>
    public IDisposable Inside(string path)
    {
        var restore = new SKAutoCanvasRestore(_canvas);
        Clip(path);
        return restore;
    }

    /// <summary>Keeps what is drawn inside the path until the enclosing <see cref="At"/> ends.</summary>
    public void Clip(string path)
    {
        using var shape = Parse(path);
        _canvas.ClipPath(shape, antialias: true);
    }

    public void Clear(int color) => _canvas.Clear(ToSkia(color));

    public void Fill(string path, int color, float alpha = 1, float blur = 0) => Stroke(path, Brush(color, alpha, width: 0, blur));

    public void Line(string path, int color, float width, float alpha = 1, float blur = 0) =>
        Stroke(path, Brush(color, alpha, width, blur));

    /// <summary>Cuts the shape out of what has been drawn.</summary>
    public void Erase(string path, float blur = 0)
    {
        var eraser = Brush(White, alpha: 1, width: 0, blur);
        eraser.BlendMode = SKBlendMode.DstOut;
        Stroke(path, eraser);
    }

    /// <summary>Fills the shape with a fade from its top to its bottom.</summary>
    public void Gradient(string path, int top, int bottom, float topAlpha = 1, float bottomAlpha = 1)
    {
        using var shape = Parse(path);
        using var paint = Fade(shape.TightBounds.Top, shape.TightBounds.Bottom, ToSkia(top, topAlpha), ToSkia(bottom, bottomAlpha));
        _canvas.DrawPath(shape, paint);
    }

    /// <summary>Fills the shape with a fade from a point outward.</summary>
    public void Radial(string path, float x, float y, float radius, int inner, int outer, float innerAlpha = 1, float outerAlpha = 1)
    {
        SKColor[] colors = [ToSkia(inner, innerAlpha), ToSkia(outer, outerAlpha)];
        using var shader = SKShader.CreateRadialGradient(new SKPoint(x, y), radius, colors, SKShaderTileMode.Clamp);
        Stroke(path, new SKPaint { IsAntialias = true, IsDither = true, Shader = shader });
    }

    /// <summary>The icon brush: an ink outline, a light-to-dark fill and a bright inner edge on top.</summary>
    public void Sticker(string path, int color, float outline = 9)
    {
        Line(path, Ink, outline);
        Gradient(path, Tint(color), Shade(color, 0.2f));
        using (Inside(path))
        using (At(1, 2.5f))
        {
            Line(path, White, width: 3, alpha: 0.4f);
        }
    }

    /// <summary>An outlined stroke, to match the stickers.</summary>
    public void Cord(string path, int color, float width)
    {
        Line(path, Ink, width + 9);
        Line(path, color, width);
    }

    /// <summary>Draws an icon with its middle at a point.</summary>
    public void Draw(Icon icon, float x, float y, float size, float degrees = 0)
    {
        using (At(x, y, size / Icon.Side, degrees))
        {
            icon.Paint(this);
        }
    }

    private static SKColor ToSkia(int color, float alpha = 1) => new((uint)color | (uint)(Maths.Clamp01(alpha) * 255) << 24);

    private static SKPath Parse(string path) => SKPath.ParseSvgPathData(path) ?? throw new FormatException($"Not a path: {path}");

    private static SKPaint Brush(int color, float alpha, float width, float blur = 0) => new()
    {
        IsAntialias = true,
        Color = ToSkia(color, alpha),
        IsStroke = width > 0,
        StrokeWidth = width,
        StrokeJoin = SKStrokeJoin.Round,
        StrokeCap = SKStrokeCap.Round,
        MaskFilter = blur > 0 ? SKMaskFilter.CreateBlur(SKBlurStyle.Normal, blur) : null,
    };

    private static SKPaint Fade(float top, float bottom, SKColor from, SKColor to)
    {
        using var shader = SKShader.CreateLinearGradient(new SKPoint(0, top), new SKPoint(0, bottom), [from, to], SKShaderTileMode.Clamp);
        return new SKPaint { IsAntialias = true, Shader = shader };
    }

    private void Stroke(string path, SKPaint paint)
    {
        using (paint)
        using (var shape = Parse(path))
        {
            _canvas.DrawPath(shape, paint);
        }
    }
}
