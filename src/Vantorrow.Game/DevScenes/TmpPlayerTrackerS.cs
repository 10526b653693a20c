namespace Vantorrow.Game.DevScenes;

/// <summary>Moves and turns the minimap under a player's icon that stays put.</summary>
public sealed class TmpPlayerTrackerS : Component
{
    public required UiRect minimapBG;
    public required UiRect minimapRect;
    public required BoxCollider threeDMapBound;

    protected override void OnFrame()
    {
        var point = MinimapPoint.Of(Node.Position, threeDMapBound, minimapRect);
        minimapRect.Node.LocalPosition = new Vector3(-point, 0);
        minimapBG.Node.LocalEuler = new Vector3(0, 0, MinimapPoint.Yaw(Node));
    }
}
