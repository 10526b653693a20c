using static Vantorrow.Content.Kit.Palette;

namespace Vantorrow.Content.Actors;

/// <summary>The gold arrows on the floor that lead a survivor to the objective, scrolling toward it.</summary>
public static class PathLine
{
    private const float Lift = 0.07f;
    private const float Width = 0.55f;
    private const float ArrowSpacing = 0.7f;
    private const float ArrowsPerSecond = 1.6f;

    /// <summary>Chevrons pointing along the strip, gold with a cream leading edge and an ink outline; clear between them.</summary>
    private static readonly Texture Arrows = new("Path arrows", PaintArrows) { Repeat = true, Mipmaps = true };

    /// <summary>Builds the line, switched off, under a node that stays at the world's origin, since its points are in world space.</summary>
    public static PathLineSwitch Place(Node parent)
    {
        var root = parent.Child("Path line");
        var world = root.Add(new Line
        {
            Style = new QuadStyle(Arrows) { IsDecal = true, IgnoresFog = true },
            Width = Width,
            Normal = Vector3.UnitY,
            TileLength = ArrowSpacing,
            Flow = ArrowsPerSecond,
            Enabled = false,
        });

        // The minimap draws this line's points over its own picture; in the world it has no width and no colour.
        var minimapRoot = root.Child("Minimap line");
        var minimap = minimapRoot.Add(new Line { Width = 0, Color = Color.Clear, Enabled = false });
        var draw = root.Add(new NavmeshPathDraw
        {
            worldLineRenderer = world,
            minimapLineRenderer = minimap,
            minimapLineRoot = minimapRoot,
            lineYOffset = Lift,
            Enabled = false,
        });
        return root.Add(new PathLineSwitch { pathDraw = draw });
    }

    private static Pixels PaintArrows()
    {
        const int Long = 64, Across = 32;
        const float Tip = 0.8f, Body = 0.32f, Outline = 0.06f, Slant = 0.38f, Reach = 0.82f;
        var pixels = new Pixels(Long, Across);
        var (ink, gold, cream) = (Color.Hex(Ink), Color.Hex(Gold), Color.Hex(Cream));
        for (var y = 0; y < Across; y++)
        {
            for (var x = 0; x < Long; x++)
            {
                var side = MathF.Abs((y + 0.5f) / Across - 0.5f) * 2;
                var along = (x + 0.5f) / Long + side * Slant;

                // Distances in texels, negative inside the arrow's body.
                var fromBody = MathF.Max(MathF.Max(along - Tip, Tip - Body - along) * Long, (side - Reach) * Across / 2);
                var fromOutline = fromBody - Outline * Long;
                var inked = Math.Clamp(0.5f - fromOutline, 0, 1);
                var filled = Math.Clamp(0.5f - fromBody, 0, 1);
                var face = Color.Lerp(gold, cream, Math.Clamp((along - (Tip - 0.1f)) / 0.08f, 0, 1));
                var color = Color.Lerp(ink, face, filled);
                var at = (y * Long + x) * 4;
                pixels.Bytes[at] = (byte)(color.R * inked * 255);
                pixels.Bytes[at + 1] = (byte)(color.G * inked * 255);
                pixels.Bytes[at + 2] = (byte)(color.B * inked * 255);
                pixels.Bytes[at + 3] = (byte)(inked * 255);
            }
        }

        return pixels;
    }
}
