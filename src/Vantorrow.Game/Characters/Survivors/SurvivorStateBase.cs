/*
 * Gives a survivor's states their shared context, configuration and threat tests. A state first
 * calls CheckNextbotInsight to take the closest visible target, then FleeOrFight to turn that
 * target's distance into a new state or null.
 */
namespace Vantorrow.Game.Characters;

/// <summary>A state of a survivor, with the checks that the states share.</summary>
public abstract class SurvivorStateBase(SurvivorBehaviourController context) : ActorState<SurvivorStateBase>
{
    private const float AboutFaceSeconds = 0.5f;

    protected readonly SurvivorBehaviourController context = context;
    protected readonly GameData.SurvivorBehaviourConfig config = ConfigManager.Instance.gameCfg.survivorBehaviourConfig;

    protected Survivor Survivor => context.survivorController;

    protected bool CheckNextbotInsight() => context.TargetClosestVisible();

    protected bool CheckIfShouldRun() => IsThreatWithin(config.distanceToRun);

    protected bool CheckIfShouldShoot() => Survivor.IsShootable() && IsThreatWithin(Survivor.GetAttackRange());

    protected bool CheckIfNextbotIsNearby() => Survivor.IsShootable() ? CheckIfShouldShoot() : CheckIfShouldRun();

    protected bool FeelSomethingSoWrong() => !Survivor.IsLocked && context.SenseSomething();

    protected bool CheckWallNearby() => context.HasLingeredAtBorder(config.maxWallDuration);

    /// <summary>Flight from a target that is close, a stand against one within reach, or null when it is neither.</summary>
    protected SurvivorStateBase? FleeOrFight()
    {
        // Flight is tested first, so it wins when both distances match: with distanceToRun 5 and a
        // gun range of 10, a threat at 4 is fled and one at 8 is shot at.
        if (CheckIfShouldRun())
        {
            return new SurvivorStateRun(context);
        }

        return CheckIfShouldShoot() ? new SurvivorStateShoot(context) : null;
    }

    protected void TurnAboutFace() => context.Node.TweenTurn(new Vector3(0, 180, 0), AboutFaceSeconds);

    /// <summary>
    /// A locked survivor has no threats. A target without a Character counts as one by distance
    /// alone, while a dead or inactive character does not.
    /// </summary>
    private bool IsThreatWithin(float distance) =>
        !Survivor.IsLocked
        && context.TargetDistance <= distance
        && context.refTarget!.Get<Character>() is null or { IsAlive: true, IsActive: true };
}
