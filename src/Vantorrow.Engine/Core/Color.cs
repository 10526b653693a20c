/*
 * Holds a colour as four floats and does its arithmetic through Vector4, so alpha is blended and
 * multiplied just like the other parts, and results are not clamped to 0 to 1.
 */
namespace Vantorrow.Engine.Core;

/// <summary>A colour with straight alpha, each part 0 to 1.</summary>
public readonly record struct Color(float R, float G, float B, float A = 1)
{
    public static Color White => new(1, 1, 1);
    public static Color Black => new(0, 0, 0);
    public static Color Clear => new(0, 0, 0, 0);

    public Vector3 Rgb => new(R, G, B);
    public Vector4 Rgba => new(R, G, B, A);

    /// <summary>From 0xRRGGBB.</summary>
    public static Color Hex(int rgb, float alpha = 1) => new((rgb >> 16 & 255) / 255f, (rgb >> 8 & 255) / 255f, (rgb & 255) / 255f, alpha);

    public static Color From(Vector3 rgb, float alpha = 1) => new(rgb.X, rgb.Y, rgb.Z, alpha);

    public static Color From(Vector4 rgba) => new(rgba.X, rgba.Y, rgba.Z, rgba.W);

    public static Color Lerp(Color from, Color to, float t) => From(Vector4.Lerp(from.Rgba, to.Rgba, t));

    /// <summary>
    /// Tints part by part; two alphas of 0.5 give 0.25.
    /// </summary>
    public static Color operator *(Color a, Color b) => From(a.Rgba * b.Rgba);

    public Color WithAlpha(float alpha) => this with { A = alpha };
}
