namespace Vantorrow.Content.Kit;

/// <summary>What a part is painted with: one colour, a (from, to) gradient along it, or any function of its (u, v).</summary>
public readonly record struct Coat(Func<float, float, Vector3> At)
{
    public static implicit operator Coat(int color)
    {
        var rgb = Palette.Rgb(color);
        return new((_, _) => rgb);
    }

    public static implicit operator Coat((int From, int To) gradient)
    {
        var (from, to) = (Palette.Rgb(gradient.From), Palette.Rgb(gradient.To));
        return new((_, v) => Vector3.Lerp(from, to, v));
    }

    /// <summary>One colour, a little shaded at the start of the part and a little sunlit at its end.</summary>
    public static Coat Soft(int color) => (Palette.Shade(color, .18f), Palette.Tint(color, .1f));
}
