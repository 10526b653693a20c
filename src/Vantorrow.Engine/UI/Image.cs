namespace Vantorrow.Engine.UI;

/// <summary>How an image shows a fill below 1.</summary>
public enum FillMode
{
    /// <summary>Cut off, keeping the left.</summary>
    FromLeft,
    FromRight,
    FromBottom,
    FromTop,

    /// <summary>Made narrower, so that a sliced bar keeps its round end.</summary>
    Stretch,

    /// <summary>A sector from twelve o'clock.</summary>
    Clockwise,
    Anticlockwise,
}

/// <summary>A sprite, or with none a plain colour: whole, nine-sliced or partly filled.</summary>
public sealed class Image : Graphic
{
    private const int Octants = 8;

    public Sprite? Sprite { get; set; }

    public float Fill
    {
        get;
        set => field = float.IsNaN(value) ? 0 : Math.Clamp(value, 0, 1);
    } = 1;

    public FillMode FillMode { get; set; }

    /// <summary>Fits the sprite inside the rectangle without distorting it. Such an image shows nothing while it has no sprite.</summary>
    public bool KeepsShape { get; set; }

    /// <summary>Promises that the sprite is opaque, so that nothing under it need be drawn while it covers the window.</summary>
    public bool HidesAll { get; set; }

    internal override void Draw(UiDrawList list, UiBox area)
    {
        if (FillMode == FillMode.Stretch)
        {
            area = area with { Max = area.At(new Vector2(Fill, 1)) };
        }

        if (Fill <= 0 || area.IsEmpty || (KeepsShape && Sprite is null))
        {
            return;
        }

        if (HidesAll && Alpha >= 1)
        {
            list.DropAllUnder(area);
        }

        if (Sprite is not { } sprite)
        {
            list.Use(UiShading.Plain, texture: null);
            DrawWhole(list, area);
        }
        else if (sprite.Border != Vector2.Zero)
        {
            DrawSliced(list, area, sprite);
        }
        else
        {
            var scale = area.Size / sprite.Size;
            scale = KeepsShape ? new Vector2(MathF.Min(scale.X, scale.Y)) : scale;
            var box = UiBox.Around(area.Center, (sprite.Size + new Vector2(2 * sprite.Bleed)) * scale);
            if (list.Reaches(box))
            {
                list.Use(UiShading.Picture, sprite.TextureAt(list.Density * MathF.Max(scale.X, scale.Y), list.IsPatient));
                DrawWhole(list, box);
            }
        }
    }

    private void DrawWhole(UiDrawList list, UiBox box)
    {
        if (Fill < 1 && FillMode is FillMode.Clockwise or FillMode.Anticlockwise)
        {
            DrawSector(list, box);
        }
        else
        {
            DrawCell(list, box, UiBox.Unit, Filled(box));
        }
    }

    private void DrawSliced(UiDrawList list, UiBox area, Sprite sprite)
    {
        // Corners shrink together where the rectangle is too small for them.
        var room = area.Size / Vector2.Max(2 * sprite.Border, new Vector2(1e-3f));
        float scale = MathF.Min(1, MathF.Min(room.X, room.Y));
        var bleed = new Vector2(sprite.Bleed);
        var outer = area.Grown(bleed * scale);
        if (!list.Reaches(outer))
        {
            return;
        }

        var corner = sprite.Border + bleed;
        var share = corner / (sprite.Size + 2 * bleed);
        ReadOnlySpan<Vector2> at = [outer.Min, outer.Min + corner * scale, outer.Max - corner * scale, outer.Max];
        ReadOnlySpan<Vector2> uv = [Vector2.Zero, share, Vector2.One - share, Vector2.One];
        var filled = Filled(outer);
        list.Use(UiShading.Picture, sprite.TextureAt(list.Density, list.IsPatient));
        for (int row = 0; row < 3; row++)
        {
            for (int column = 0; column < 3; column++)
            {
                DrawCell(list, Cell(at, column, row), Cell(uv, column, row), filled);
            }
        }
    }

    private static UiBox Cell(ReadOnlySpan<Vector2> lines, int column, int row) =>
        new(new Vector2(lines[column].X, lines[row].Y), new Vector2(lines[column + 1].X, lines[row + 1].Y));

    private UiBox Filled(UiBox box) => FillMode switch
    {
        FillMode.FromLeft => box with { Max = box.At(new Vector2(Fill, 1)) },
        FillMode.FromRight => box with { Min = box.At(new Vector2(1 - Fill, 0)) },
        FillMode.FromBottom => box with { Max = box.At(new Vector2(1, Fill)) },
        FillMode.FromTop => box with { Min = box.At(new Vector2(0, 1 - Fill)) },
        _ => box,
    };

    private void DrawCell(UiDrawList list, UiBox cell, UiBox uv, UiBox filled)
    {
        var shown = cell.Within(filled);
        if (!shown.IsEmpty)
        {
            list.AddPicture(shown, new UiBox(uv.At(cell.ShareOf(shown.Min)), uv.At(cell.ShareOf(shown.Max))), Color);
        }
    }

    private void DrawSector(UiDrawList list, UiBox box)
    {
        for (int octant = 0; octant < Fill * Octants; octant++)
        {
            list.AddWedge(box, OnEdge(octant / (float)Octants), OnEdge(MathF.Min(Fill, (octant + 1f) / Octants)), Color);
        }
    }

    /// <summary>Where a clock hand meets the edge of the unit square.</summary>
    private Vector2 OnEdge(float turns)
    {
        var (sin, cos) = MathF.SinCos(turns * MathF.Tau * (FillMode == FillMode.Clockwise ? 1 : -1));
        return Anchor.Center + new Vector2(sin, cos) / (2 * MathF.Max(MathF.Abs(sin), MathF.Abs(cos)));
    }
}
