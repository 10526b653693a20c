/*
 * Gives each sheet a rectangle in one texture and fills it with blurred light from the oven. Pack
 * must run first, since it sets the texture's height and the Texels that both Bake and UvAt read.
 */
namespace Vantorrow.Content.Places;

/// <summary>One texture that holds the light of every sheet of a place, at half brightness.</summary>
internal sealed class Lightmap
{
    private const int Width = 1024;
    private const float TexelsPerMetre = 5.5f;
    private const float CeilingTexelsPerMetre = 2.5f;

    /// <summary>Samples keep this far from a sheet's edges, where they would fall inside the next wall.</summary>
    private const float Inset = .14f;

    private readonly int _height;
    private readonly byte[] _texels;

    public Lightmap(string name, List<Sheet> sheets, Oven oven, float grain)
    {
        _height = Pack(sheets, grain);
        _texels = new byte[Width * _height * 4];
        // Large sheets start first, so that none is left running alone at the end. Rectangles do
        // not overlap, so the bakes share the byte array without a lock.
        Parallel.ForEach(sheets.OrderByDescending(sheet => sheet.Texels.Width * sheet.Texels.Height), sheet => Bake(sheet, oven, grain));
        Texture = new Texture($"{name} light", () => new Pixels(Width, _height, _texels));
    }

    public Texture Texture { get; }

    public Vector2 UvAt(Sheet sheet, Vector2 point)
    {
        var (x, y, width, height) = sheet.Texels;
        var share = Vector2.Clamp(point / sheet.Size, Vector2.Zero, Vector2.One);
        // Maps edge to edge between texel centres, so filtering does not pull in a neighbouring
        // sheet: with x 10 and width 5, it runs from 10.5 to 14.5.
        return (new Vector2(x + .5f, y + .5f) + share * new Vector2(width - 1, height - 1)) / new Vector2(Width, _height);
    }

    private static int Pack(List<Sheet> sheets, float grain)
    {
        foreach (var sheet in sheets)
        {
            // Sheets that face down get fewer texels. At grain 1, 4 m of wall takes 24 and 4 m of
            // ceiling 12; the extra two also keep width - 1 above zero in Bake.
            var texels = sheet.Size * (sheet.Normal.Y < -.9f ? CeilingTexelsPerMetre : TexelsPerMetre) / grain;
            sheet.Texels = (0, 0, Math.Min((int)texels.X + 2, Width), Math.Min((int)texels.Y + 2, Width));
        }

        // Fills shelves from left to right, tallest sheets first. A 600 by 50 sheet and then a 500
        // by 40 one overflow 1024, so the second starts at y 50 and the height is 90. Starting the
        // shelf at 1 avoids an empty texture when there are no sheets.
        var (x, y, shelf) = (0, 0, 1);
        foreach (var sheet in sheets.OrderByDescending(sheet => sheet.Texels.Height))
        {
            if (x + sheet.Texels.Width > Width)
            {
                (x, y, shelf) = (0, y + shelf, 0);
            }

            sheet.Texels = sheet.Texels with { X = x, Y = y };
            (x, shelf) = (x + sheet.Texels.Width, Math.Max(shelf, sheet.Texels.Height));
        }

        return y + shelf;
    }

    private void Bake(Sheet sheet, Oven oven, float grain)
    {
        var (left, top, width, height) = sheet.Texels;
        // Capped at half the size, so a sheet .2 wide is sampled along its middle and the clamp's
        // limits never cross.
        var inset = Vector2.Min(new(Inset * grain), sheet.Size / 2);
        Vector3 PointAt(int x, int y) =>
            sheet.PointAt(Vector2.Clamp(sheet.Size * new Vector2(x, y) / new Vector2(width - 1, height - 1), inset, sheet.Size - inset));

        var light = new Vector3[width * height];
        Parallel.For(0, height, y =>
        {
            var sources = oven.SourcesNear(Bounds.Empty.Including(PointAt(0, y)).Including(PointAt(width - 1, y)));
            for (var x = 0; x < width; x++)
            {
                light[y * width + x] = oven.LightAt(PointAt(x, y), sheet.Normal, sheet.Home, sources, Oven.Softness.Sheet);
            }
        });

        for (var i = 0; i < light.Length; i++)
        {
            var (y, x) = Math.DivRem(i, width);
            var sum = Vector3.Zero;
            for (var k = 0; k < 9; k++)
            {
                // Averages 3 by 3 texels, repeating the edge ones. It reads the finished,
                // unblurred light, so this waits for all rows.
                sum += light[Math.Clamp(y + k / 3 - 1, 0, height - 1) * width + Math.Clamp(x + k % 3 - 1, 0, width - 1)];
            }

            // Dividing by 18 is the mean of nine, halved: light 1 is stored as 127, and light 2 or
            // more as 255.
            var color = Vector3.Min(sum / 18, Vector3.One) * 255;
            var texel = _texels.AsSpan(((top + y) * Width + left + x) * 4);
            (texel[0], texel[1], texel[2], texel[3]) = ((byte)color.X, (byte)color.Y, (byte)color.Z, 255);
        }
    }
}
