namespace Vantorrow.Content.Places;

/// <summary>What a map asks to have placed. A thing faces where its spot does, and its size runs from its left to its right.</summary>
public enum MarkKind
{
    Key,

    /// <summary>A row of coins; the size is its length, along the way that it faces.</summary>
    Coins,
    Chest,
    SpeedBoost,
    Weapon,
    Barrel,

    /// <summary>Hangs on a wall, with its spot in its middle; the size is its width.</summary>
    Billboard,
    MusicBox,
    JumpPad,

    /// <summary>A pair: the spot and its partner.</summary>
    Teleporters,

    /// <summary>Fills a doorway; the size is the doorway's width.</summary>
    SlidingDoor,

    /// <summary>The size is the width between its posts.</summary>
    ElectricGate,

    /// <summary>The size is the length of its track.</summary>
    Saw,

    /// <summary>The size is the side of its square bed.</summary>
    Spikes,
    Manhole,
    PoisonPlant,

    /// <summary>A puddle that slows; the size is its width.</summary>
    Slime,
}

/// <summary>A pick-up, trap or other working thing in a floor plan.</summary>
public sealed record Mark(MarkKind Kind, Spot Spot)
{
    public float Size { get; init; } = Kind switch
    {
        MarkKind.Coins => 4,
        MarkKind.SlidingDoor or MarkKind.ElectricGate or MarkKind.Saw or MarkKind.Billboard => Room.DoorWidth,
        MarkKind.Slime or MarkKind.PoisonPlant => 3,
        _ => 2,
    };

    public Spot? Partner { get; init; }

    public IEnumerable<Spot> Spots => Partner is { } partner ? [Spot, partner] : [Spot];
}
