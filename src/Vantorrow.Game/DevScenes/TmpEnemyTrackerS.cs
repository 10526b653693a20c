namespace Vantorrow.Game.DevScenes;

/// <summary>Keeps an enemy's icon on the minimap where the enemy is.</summary>
public sealed class TmpEnemyTrackerS : Component
{
    public required UiRect minimapIcon;
    public required UiRect minimapRect;
    public required BoxCollider threeDMapBound;

    protected override void OnFrame()
    {
        var point = MinimapPoint.Of(Node.Position, threeDMapBound, minimapRect);
        minimapIcon.Node.LocalPosition = new Vector3(point, 0);
    }
}
