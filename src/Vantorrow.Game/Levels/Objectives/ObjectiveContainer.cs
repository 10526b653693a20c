namespace Vantorrow.Game.Levels;

/// <summary>The objectives of one layout variant, of which a run uses one.</summary>
public sealed class ObjectiveContainer : QVBehaviour
{
    public required Dictionary<TargetType, MapObjective> objectives;

    public MapObjective? CurrentObjective { get; private set; }

    public TargetType CurrentType { get; private set; }

    public void SetActiveObjective(TargetType type)
    {
        if (objectives.TryGetValue(type, out var objective))
        {
            CurrentObjective = objective;
            objective.Node.SetActive(true);
            CurrentType = type;
        }
    }
}
