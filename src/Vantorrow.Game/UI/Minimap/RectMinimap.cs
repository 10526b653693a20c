/*
 * Keeps the player in the middle by moving the map's layers the opposite way each time the base
 * class places the icons.
 */
namespace Vantorrow.Game.UI;

/// <summary>The corner map: the player stays at its centre, heading up.</summary>
public sealed class RectMinimap : RectMinimapBase
{
    public required Node minimapBG;
    public required Node partnerIContainer;
    public required Node targetIContainer;
    public required Button fullRectMapButton;
    public required TargetGuide guide;

    protected override Button SwitchButton => fullRectMapButton;

    public void ShowTargetGuide(Node playerNode, Node target)
    {
        guide.SetPlayerAndTarget(playerNode, target);
        guide.SetVisibleGuide(true);
    }

    public void HideTargetGuide() => guide.SetVisibleGuide(false);

    public Node GetArrowPosition() => guide.GuideArrowTrans;

    protected override void CheckObjectPosition()
    {
        base.CheckObjectPosition();
        if (player!.IsAlive)
        {
            // A player at (120, 80) on the map shifts the layers by (-120, -80), which brings that
            // point to the origin. Picture, icons and route must share the shift or they would
            // drift apart. Once the player is dead, the map keeps its last place and turn.
            var scroll = -GetPlayerPositionOn2DMap();
            currentMinimapRect!.Node.LocalPosition = scroll;
            partnerIContainer.LocalPosition = scroll;
            targetIContainer.LocalPosition = scroll;
            route?.Node.LocalPosition = scroll;
            minimapBG.LocalEuler = new Vector3(0, 0, player.Node.Euler.Y);
        }
    }
}
