namespace Vantorrow.Game.Characters;

/// <summary>The one arrival test of every navigating state.</summary>
public static class NavMeshHelper
{
    public static bool IsDestinationReached(NavAgent agent) => !agent.PathPending && agent.RemainingDistance <= agent.StoppingDistance;
}
