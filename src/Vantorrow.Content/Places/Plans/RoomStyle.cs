using Vantorrow.Content.Kit;

namespace Vantorrow.Content.Places;

/// <summary>What a room is lined with, and how it is lit.</summary>
/// <param name="Walls">None for ground that ends at an unseen boundary.</param>
/// <param name="Ceiling">None for a room under the open sky.</param>
public sealed record RoomStyle(Pattern Floor, WallStyle? Walls = null, Pattern? Ceiling = null)
{
    /// <summary>The colour of the unseen lamps that hang over the floor of a roofed room.</summary>
    public int Fill { get; init; } = 0xFFD8A0;

    /// <summary>Their power: 0 for none, 1.5 for a bright room.</summary>
    public float FillPower { get; init; } = 1.1f;

    /// <summary>Multiplies the place's ambient light in this room.</summary>
    public Vector3 Ambient { get; init; } = Vector3.One;
}

/// <summary>The lining of a wall, from skirting to cornice.</summary>
public sealed record WallStyle(Pattern Paper)
{
    public Pattern? Wainscot { get; init; }
    public float WainscotHeight { get; init; } = 1.1f;
    public IReadOnlyList<Moulding> Mouldings { get; init; } = [];

    /// <summary>The colour of the frames around doorways.</summary>
    public int Casing { get; init; } = Palette.Cream;

    /// <summary>The colours of the signs over doorways.</summary>
    public (int Board, int Letters) Signs { get; init; } = (0x4A1C50, Palette.Gold);
}

/// <summary>A strip that runs along every wall of a room and stops at doorways.</summary>
/// <param name="Height">Of its lower edge over the floor; a negative one is measured down from the top of the wall.</param>
public readonly record struct Moulding(float Height, float Tall, float Deep, int Color);
