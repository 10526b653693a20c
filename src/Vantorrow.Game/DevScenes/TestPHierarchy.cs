/*
 * Adds up frame time and, once moveTime is reached, gives each agent a new destination picked
 * around where it stands at that moment.
 */
namespace Vantorrow.Game.DevScenes;

/// <summary>Sends every agent to a random place near it every few seconds.</summary>
public sealed class TestPHierarchy : Component
{
    private const float Reach = 20;

    public NavAgent[] agents = [];
    public float moveTime = 5;
    public float _timer;

    protected override void OnFirstFrame() => _timer = 0;

    protected override void OnFrame()
    {
        _timer += Time.Delta;
        if (_timer < moveTime)
        {
            return;
        }

        // Starts from zero, not from the remainder, so a round is never shorter than moveTime.
        _timer = 0;
        foreach (var agent in agents)
        {
            agent.SetDestination(Utils.GetRandomNavSphere(agent.Node.Position, Reach));
        }
    }
}
