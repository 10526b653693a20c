namespace Vantorrow.Game.Foundation;

/// <summary>Sends a navigation agent to a target and reports its arrival.</summary>
public sealed class QVNavMeshAgent : Component
{
    private const float SnapDistance = 0.1f;

    public readonly Relay OnDestinationReach = new();
    public required NavAgent agent;
    public bool disableAgentWhenIdle;
    public bool movingTarget;

    private Node? _currentTargetTrans;
    private float _initStoppingDistance;

    public float Speed => agent.Velocity.Length();

    public void SetAgentEnable(bool enable) => agent.Enabled = enable;

    public void SetDestination(Node? target)
    {
        SetAgentEnable(true);
        _currentTargetTrans = target.IfLive() ?? Node;
        agent.SetDestination(_currentTargetTrans.Position);
    }

    public void GoTo(Node? target, Action onDestinationReach, bool snapDestination = false)
    {
        SetDestination(target);
        OnDestinationReach.Clear();
        RestoreStoppingDistance();
        if (snapDestination)
        {
            agent.StoppingDistance = SnapDistance;
            OnDestinationReach.AddOnce(RestoreStoppingDistance);
        }

        OnDestinationReach.AddOnce(onDestinationReach);
    }

    protected override void OnCreate() => _initStoppingDistance = agent.StoppingDistance;

    protected override void OnFrame()
    {
        if (!agent.Enabled || !_currentTargetTrans.IsLive())
        {
            return;
        }

        // Arrival is judged before a moving target is followed: a new destination leaves the path pending for a frame,
        // so a target that moves every frame would never count as reached.
        if (NavMeshHelper.IsDestinationReached(agent))
        {
            _currentTargetTrans = null;
            SetAgentEnable(!disableAgentWhenIdle);
            OnDestinationReach.Raise();
        }
        else if (movingTarget)
        {
            agent.SetDestination(_currentTargetTrans.Position);
        }
    }

    private void RestoreStoppingDistance() => agent.StoppingDistance = _initStoppingDistance;
}
