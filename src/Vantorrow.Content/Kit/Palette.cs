/*
 * Holds colours as packed integers and does the mixing on vectors with channels from 0 to 1. Rgb
 * unpacks, Hex clamps and packs again, and each mixing method goes through both, so its result is
 * a valid colour that can be mixed further.
 */
namespace Vantorrow.Content.Kit;

/// <summary>The game's colours as 0xRRGGBB numbers, and the ways to mix them.</summary>
public static class Palette
{
    public const int Ink = 0x24143F;
    public const int Cream = 0xFFF1D6;
    public const int White = 0xFFFFFF;
    public const int Gold = 0xFFC22E;
    public const int Orange = 0xFF8324;
    public const int Red = 0xF0364A;
    public const int Pink = 0xFF5FA8;
    public const int Violet = 0x8A4DF0;
    public const int Blue = 0x2E9BFF;
    public const int Teal = 0x19B8B0;
    public const int Lime = 0x7EDB35;
    public const int Wood = 0xB8632F;
    public const int Walnut = 0x7A3B2A;
    public const int Steel = 0x4A5278;
    public const int Night = 0x2C2F4F;
    public const int Chrome = 0xC5D2EC;

    private const int Sunlight = 0xFFFBE6;
    /// <summary>
    /// A multiplier for each channel, not a colour to blend to. Green falls fastest, hence the
    /// violet: white shaded by .3 becomes 200, 186, 211.
    /// </summary>
    private static readonly Vector3 DeepShadow = new(.28f, .1f, .42f);

    public static Vector3 Rgb(int color) => new Vector3(color >> 16 & 255, color >> 8 & 255, color & 255) / 255;

    public static int Hex(Vector3 rgb)
    {
        // The added half makes the casts round instead of truncate, so a colour survives the trip
        // through Rgb unchanged.
        var bytes = Vector3.Clamp(rgb, Vector3.Zero, Vector3.One) * 255 + new Vector3(.5f);
        return (int)bytes.X << 16 | (int)bytes.Y << 8 | (int)bytes.Z;
    }

    public static int Blend(int from, int to, float amount) => Hex(Vector3.Lerp(Rgb(from), Rgb(to), amount));

    /// <summary>Darkens towards violet, never towards grey.</summary>
    public static int Shade(int color, float amount = .3f) => Hex(Rgb(color) * Vector3.Lerp(Vector3.One, DeepShadow, amount));

    /// <summary>Lightens towards warm sunlight.</summary>
    public static int Tint(int color, float amount = .3f) => Blend(color, Sunlight, amount);
}
