namespace Vantorrow.Game.Foundation;

/// <summary>The tags that rules test on nodes.</summary>
public static class Tags
{
    public const string Player = "Player";
    public const string Border = "Border";
}
