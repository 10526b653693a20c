/*
 * Averages picture bytes as one flat run, leaving out every fourth, and divides by 255.
 */
namespace Vantorrow.Harness;

/// <summary>Rough measures of pictures, from 0 to 1.</summary>
public static class PictureMeasures
{
    public static float Brightness(this Pixels picture) => (float)Channels(picture).Average() / 255;

    /// <summary>
    /// Zip stops at the shorter picture, so extra bytes go uncompared; with none to compare,
    /// Average throws.
    /// </summary>
    public static float DifferenceFrom(this Pixels picture, Pixels other) =>
        (float)Channels(picture).Zip(Channels(other), (a, b) => Math.Abs(a - b)).Average() / 255;

    /// <summary>
    /// Drops indexes 3, 7, 11 and so on.
    /// </summary>
    private static IEnumerable<int> Channels(Pixels picture) => picture.Bytes.Where((_, i) => i % 4 != 3).Select(value => (int)value);
}
