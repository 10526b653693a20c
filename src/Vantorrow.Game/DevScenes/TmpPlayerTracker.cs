/*
 * Maps the node's position to a minimap point each frame and places the icon there.
 */
namespace Vantorrow.Game.DevScenes;

/// <summary>Moves and turns the player's icon over a still minimap.</summary>
public sealed class TmpPlayerTracker : Component
{
    public required UiRect minimapIcon;
    public required UiRect minimapRect;
    public required BoxCollider threeDMapBound;

    protected override void OnFrame()
    {
        var point = MinimapPoint.Of(Node.Position, threeDMapBound, minimapRect);
        minimapIcon.Node.LocalPosition = new Vector3(point, 0);
        // Negated because the icon turns here; TmpPlayerTrackerS turns the map instead and uses
        // the yaw unchanged.
        minimapIcon.Node.LocalEuler = new Vector3(0, 0, -MinimapPoint.Yaw(Node));
    }
}
