namespace Vantorrow.Game.UI;

/// <summary>The whole map, north up, with an arrow for the player.</summary>
public sealed class FullRectMinimap : RectMinimapBase
{
    public required Node playerIcon;
    public required Button closeButton;

    protected override Button SwitchButton => closeButton;

    protected override void CheckObjectPosition()
    {
        base.CheckObjectPosition();
        playerIcon.SetActive(player!.IsAlive);
        playerIcon.LocalPosition = GetPlayerPositionOn2DMap();
        playerIcon.LocalEuler = new Vector3(0, 0, -player.Node.Euler.Y);
    }
}
