namespace Vantorrow.Content.Sounds;

/// <summary>A frequency over a sound's life: steady, from one to another, or through a third. It moves evenly to the ear.</summary>
internal readonly record struct Glide(float Start, float Middle, float End)
{
    public static implicit operator Glide(float hertz) => new(hertz, hertz, hertz);

    public static implicit operator Glide((float From, float To) hertz) => new(hertz.From, MathF.Sqrt(hertz.From * hertz.To), hertz.To);

    public static implicit operator Glide((float From, float Via, float To) hertz) => new(hertz.From, hertz.Via, hertz.To);

    /// <summary>The frequency of a note; 60 is middle C.</summary>
    public static float Note(float note) => 440 * MathF.Pow(2, (note - 69) / 12);

    public float At(float t) => t < 0.5f ? Start * MathF.Pow(Middle / Start, 2 * t) : Middle * MathF.Pow(End / Middle, 2 * t - 1);
}

/// <summary>A regular waver of pitch or volume: how many times a second, and by what share.</summary>
internal readonly record struct Waver(float Rate, float Depth)
{
    public float At(float seconds) => Depth == 0 ? 0 : Depth * MathF.Sin(seconds * Rate * MathF.Tau);
}
