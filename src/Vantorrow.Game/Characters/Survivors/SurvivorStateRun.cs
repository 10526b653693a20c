/*
 * Covers one stretch of running and decides at its end. A threat still close starts a fresh run,
 * which is how a long flight is built from short steps.
 */
namespace Vantorrow.Game.Characters;

/// <summary>Runs one step of a flight from its target, or to a given point.</summary>
public sealed class SurvivorStateRun(SurvivorBehaviourController controller, Vector3? destination = null) : SurvivorStateBase(controller)
{
    private const float MaxSwerve = 36;

    public override void OnEnter()
    {
        context.StartFootsteps();
        Survivor.PlaySmokeTrailEffect(true);
        context.survivorState = SurvivorState.Running;
        context.agent.SetDestination(destination ?? ChooseFlightStep());
        context.survivorModel.PlayRunning();
    }

    public override SurvivorStateBase OnUpdate()
    {
        context.TickFootsteps();
        // Tested before arrival, so a runner stuck at a border cowers instead of choosing another
        // step.
        if (CheckWallNearby())
        {
            return new SurvivorStateScare(context);
        }

        return NavMeshHelper.IsDestinationReached(context.agent) ? FleeOrFight() ?? new SurvivorStateWander(context) : this;
    }

    public override void OnExit() => Survivor.PlaySmokeTrailEffect(false);

    /// <summary>
    /// Steps directly away from the threat, swung by up to 36 degrees to either side. From x = 2
    /// with the threat at x = 8, no swerve and displacementDist 5, the goal is x = -3.
    /// </summary>
    private Vector3 ChooseFlightStep()
    {
        Vector3 here = context.Node.Position;
        Vector3 toThreat = (context.refTarget!.Position - here).Normalized();
        Quaternion swerve = Maths.AroundAxis(Vector3.UnitY, Rng.Game.Range(-MaxSwerve, MaxSwerve));
        return here - swerve.Rotate(toThreat) * config.displacementDist;
    }
}
