namespace Vantorrow.Game.UI;

/// <summary>Stays at the player's position.</summary>
public sealed class UIPlayerFollow : Component
{
    public required Node player;

    protected override void OnFrame()
    {
        Node.Position = player.Position;
    }
}
