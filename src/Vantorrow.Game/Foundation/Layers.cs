namespace Vantorrow.Game.Foundation;

/// <summary>The layers that physics queries and cameras select by.</summary>
public static class Layers
{
    public const int Default = 0;
    public const int IgnoreRaycast = 2;
    public const int UI = 5;
    public const int Ground = 6;
    public const int Wall = 7;
    public const int Survivor = 8;
    public const int Nextbot = 9;

    /// <summary>The part of a barrel that a gun aims at.</summary>
    public const int Explosion = 10;

    /// <summary>What blocks a line of sight.</summary>
    public static LayerMask Blockers => LayerMask.Of(Ground, Wall);

    /// <summary>What a ray meets unless it asks for something else.</summary>
    public static LayerMask DefaultRay => LayerMask.All.Without(IgnoreRaycast);
}
