/*
 * Gathers the nodes tagged as borders among the colliders within wallSensorRadius. IsNearBorder
 * reports the latest check, which WallSensorRoutine repeats after each delay.
 */
namespace Vantorrow.Game.Characters;

/// <summary>Looks for the borders of the map around an actor.</summary>
public sealed class NPCWallSensor : Component
{
    public readonly List<Node> nearBorders = [];
    public float wallSensorRadius = 3;
    public required LayerMask groundLayerMask;

    /// <summary>
    /// Reused by each check to spare an allocation. It has room for 32 colliders, and only the
    /// first count entries belong to the current check.
    /// </summary>
    private readonly Collider[] _borders = new Collider[32];

    public bool IsNearBorder => nearBorders.Count > 0;

    public float WallSensorRadius => wallSensorRadius;

    public void CheckIfNearBorder()
    {
        nearBorders.Clear();
        int count = Probe.Overlap(Node.Position, wallSensorRadius, groundLayerMask, _borders);
        foreach (Collider collider in _borders.AsSpan(0, count))
        {
            if (collider.Node.Tag == Tags.Border)
            {
                nearBorders.Add(collider.Node);
            }
        }
    }

    /// <summary>
    /// Waits before the first check, so the list is not refreshed until one delay has passed.
    /// </summary>
    public IEnumerator<Wait> WallSensorRoutine(float delay)
    {
        while (true)
        {
            yield return Yielders.Get(delay);
            CheckIfNearBorder();
        }
    }

    protected override void OnDisable() => StopAllRoutines();
}
