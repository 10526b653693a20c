/*
 * Rasterises a shape on the processor in two passes that share one depth buffer: first its lit
 * front faces, then the back faces of a hull swollen along the normals, which show as an ink line
 * wherever nothing nearer covers them. Draw turns and fits the points and fills both passes at
 * Oversampling times the size, then Resolve averages the samples into pixels. In view space x runs
 * right, y up and z away from the viewer, so the smallest depth wins.
 */
using static Vantorrow.Content.Kit.Sculpt;

namespace Vantorrow.Content.Kit;

/// <summary>Draws a shape as an inked sticker, lit like the toys in the game. It needs no graphics card.</summary>
public sealed class Portrait
{
    private const int Oversampling = 2;
    private const float InkWidth = .007f;
    private const float Margin = .04f;

    /// <summary>
    /// In view space, so the light stays at the viewer's upper left while the shape turns beneath
    /// it.
    /// </summary>
    private static readonly Vector3 KeyLight = Unit(V(-.5f, .7f, -.65f));
    private static readonly Vector3 Halfway = Unit(KeyLight - Vector3.UnitZ);

    private readonly int width;
    private readonly int height;
    private readonly float[] depths;

    // A sample in bytes, red lowest and clear where nothing was drawn: four to a pixel, so a large picture costs little.
    private readonly uint[] samples;

    private Portrait(int width, int height)
    {
        (this.width, this.height) = (width, height);
        depths = new float[width * height];
        samples = new uint[width * height];
        // Nothing is near yet, so the first triangle to reach a sample passes the depth test.
        Array.Fill(depths, float.MaxValue);
    }

    /// <summary>Premultiplied RGBA bytes, top row first, of the shape fitted to the picture. At yaw 0 it faces the viewer.</summary>
    public static byte[] Draw(Shape shape, int width, int height, float yaw = 0, float pitch = 0, float roll = 0)
    {
        // Quaternion products apply from right to left: yaw, pitch, then roll. The half turn
        // brings a front that faces +Z round to the viewer at -Z, and pitch is negated to match,
        // so a positive one bows towards the viewer.
        var view = Turn(roll: roll) * Turn(pitch: -pitch) * Turn(yaw: 180 + yaw);
        var portrait = new Portrait(width * Oversampling, height * Oversampling);
        var normals = shape.Normals.Select(normal => Vector3.Transform(normal, view)).ToArray();
        var points = portrait.Fit([.. shape.Points.Select(point => Vector3.Transform(point, view))]);
        portrait.Fill(shape.Triangles, points, facing: -1, (a, b, c, weights) => Light(
            shape.Colors[a] * weights.X + shape.Colors[b] * weights.Y + shape.Colors[c] * weights.Z,
            Unit(normals[a] * weights.X + normals[b] * weights.Y + normals[c] * weights.Z)));

        // Small pictures get a bolder line, or it would vanish.
        float ink = InkWidth * MathF.Sqrt(portrait.width * portrait.height) + Oversampling * .6f;
        // Sinking 1.6 inks away outweighs the one ink along the normal, so even a normal aimed at
        // the viewer leaves the hull .6 behind the surface. At 128 by 128 pixels, ink is .007 *
        // 256 + 1.2, about 3 samples.
        var hull = points.Select((point, i) => point + (normals[i] + Vector3.UnitZ * 1.6f) * ink).ToArray();
        portrait.Fill(shape.OutlinedTriangles, hull, facing: 1, (a, _, _, _) => shape.Colors[a].AsVector3() * .16f + V(.09f, .03f, .15f));
        return portrait.Resolve();
    }

    private static Vector3 Light(Vector4 paint, Vector3 normal)
    {
        float lit = Vector3.Dot(normal, KeyLight);
        var light = Vector3.Lerp(V(.66f, .54f, .76f), V(1.13f, 1.07f, .98f), Rhythm.Ramp(lit, -.25f, .7f)) + new Vector3(.07f * normal.Y);
        float glint = Rhythm.Ramp(Vector3.Dot(normal, Halfway), .955f, .99f) * paint.W * .5f;
        // The first ramp is 0 on surfaces facing the viewer and 1 at the silhouette. The second
        // runs backwards, from 1 at lit -.2 to 0 at .55, which keeps the rim on the shadowed side.
        var rim = V(.35f, .6f, .8f) * Rhythm.Ramp(1 + normal.Z, .5f, .9f) * Rhythm.Ramp(lit, .55f, -.2f) * .55f;
        var color = paint.W > .97f ? paint.AsVector3() * 1.25f : paint.AsVector3() * light + new Vector3(glint) + rim;
        // Bends what exceeds .8 so that it approaches 1 without clipping: 1.0 has an excess of .2
        // and comes out as .9.
        var excess = Vector3.Max(color - new Vector3(.8f), Vector3.Zero);
        return color - excess + .2f * excess / (excess + new Vector3(.2f));
    }

    private Vector3[] Fit(Vector3[] points)
    {
        var (low, high) = (points.Aggregate(Vector3.Min), points.Aggregate(Vector3.Max));
        // One scale for all axes keeps proportions, and depth in sample units like the ink. A
        // shape flat in one direction divides by zero to infinity, and Min then takes the other.
        float scale = MathF.Min(width / (high.X - low.X), height / (high.Y - low.Y)) * (1 - 2 * Margin);
        return [.. points.Select(point => (point - (low + high) / 2) * scale + V(width, height, 0) / 2)];
    }

    private void Fill(List<int> triangles, Vector3[] points, int facing, Func<int, int, int, Vector3, Vector3> colorAt)
    {
        for (int i = 0; i < triangles.Count; i += 3)
        {
            var (a, b, c) = (points[triangles[i]], points[triangles[i + 1]], points[triangles[i + 2]]);
            float area = Vector3.Cross(b - a, c - a).Z;
            // Also drops triangles seen edge-on, whose zero area would spoil the division below.
            if (area * facing <= 0)
            {
                continue;
            }

            var low = Vector3.Max(Vector3.Min(a, Vector3.Min(b, c)), Vector3.Zero);
            var high = Vector3.Min(Vector3.Max(a, Vector3.Max(b, c)), V(width - 1, height - 1, 0));
            for (int y = (int)low.Y; y <= high.Y; y++)
            {
                for (int x = (int)low.X; x <= high.X; x++)
                {
                    var at = V(x + .5f, y + .5f, 0);
                    // Shares of the three corners, which add up to 1. Dividing by the signed area
                    // makes them positive inside for either winding, so both passes can use the
                    // same test.
                    var weights = V(Vector3.Cross(b - at, c - at).Z, Vector3.Cross(c - at, a - at).Z, Vector3.Cross(a - at, b - at).Z) / area;
                    float depth = Vector3.Dot(weights, V(a.Z, b.Z, c.Z));
                    int sample = (height - 1 - y) * width + x;
                    if (weights.X >= 0 && weights.Y >= 0 && weights.Z >= 0 && depth < depths[sample])
                    {
                        depths[sample] = depth;
                        samples[sample] = Packed(colorAt(triangles[i], triangles[i + 1], triangles[i + 2], weights));
                    }
                }
            }
        }
    }

    private static uint Packed(Vector3 color)
    {
        var bytes = Vector3.Clamp(color, Vector3.Zero, Vector3.One) * 255 + new Vector3(.5f);
        return (uint)bytes.X | (uint)bytes.Y << 8 | (uint)bytes.Z << 16 | 255u << 24;
    }

    private byte[] Resolve()
    {
        const int PerPixel = Oversampling * Oversampling;
        int columns = width / Oversampling;
        var bytes = new byte[columns * (height / Oversampling) * 4];
        for (int pixel = 0; pixel < bytes.Length / 4; pixel++)
        {
            // The pixel's top left sample. With 3 columns and a width of 6, pixel 4 is row 1,
            // column 1, and starts at 1 * 2 * 6 + 2 = 14.
            int first = pixel / columns * Oversampling * width + pixel % columns * Oversampling;
            for (int channel = 0; channel < 4; channel++)
            {
                int sum = 0;
                for (int row = 0; row < Oversampling; row++)
                {
                    for (int column = 0; column < Oversampling; column++)
                    {
                        sum += (int)(samples[first + row * width + column] >> (channel * 8)) & 0xFF;
                    }
                }

                // Clear samples count as zero in colour and alpha alike, which is what
                // premultiplies the result: with three of four covered, alpha is (765 + 2) / 4 =
                // 191.
                bytes[pixel * 4 + channel] = (byte)((sum + PerPixel / 2) / PerPixel);
            }
        }

        return bytes;
    }
}
