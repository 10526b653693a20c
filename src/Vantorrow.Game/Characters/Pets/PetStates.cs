namespace Vantorrow.Game.Characters;

/// <summary>A state of a pet, with the checks that the states share.</summary>
public abstract class PetStateBase(Pet context) : ActorState<PetStateBase>
{
    protected readonly Pet context = context;

    /// <summary>The player's pet outlives its owner, who may be revived.</summary>
    protected bool IsOrphaned => !IsOwnerAlive() && !IsOwnerPlayer();

    protected bool IsAerial() => context.isAerial;

    protected bool IsOwnerAlive() => context.owner.IsAlive;

    protected bool IsOwnerEscaped() => context.owner.IsEscaped;

    protected bool IsOwnerPlayer() => context.owner.IsPlayer;

    protected bool IsTooFarFromOwner() =>
        Vector3.Distance(context.owner.CurrentPosition, context.Node.Position) >= ConfigManager.Instance.gameCfg.petBehaviourConfig.distanceToMove;

    protected void StandStill() => context.agent.SetDestination(context.Node.Position);
}

/// <summary>Waits, and looks every second or two whether its owner has gone too far.</summary>
public sealed class PetStateIdle(Pet pet) : PetStateBase(pet)
{
    private float _idleTick;
    private float _idleDuration;

    public override void OnEnter()
    {
        _idleTick = _idleDuration = Rng.Game.Range(1, 3);
        context.modelController.PlayIdle();
        context.state = PetState.Idle;
    }

    public override PetStateBase OnUpdate()
    {
        if (IsOrphaned)
        {
            return new PetStateDie(context, IsOwnerEscaped());
        }

        _idleTick += Time.Delta;
        if (_idleTick < _idleDuration)
        {
            return this;
        }

        _idleTick = 0;
        return IsTooFarFromOwner() ? new PetStateRun(context) : this;
    }
}

/// <summary>Runs to where its owner stood, again and again until it is close.</summary>
public sealed class PetStateRun(Pet pet) : PetStateBase(pet)
{
    public override void OnEnter()
    {
        RunToOwner();
        context.modelController.PlayMove(IsAerial());
        context.state = PetState.Move;
    }

    public override PetStateBase OnUpdate()
    {
        if (IsOrphaned)
        {
            return new PetStateDie(context, IsOwnerEscaped());
        }

        if (!NavMeshHelper.IsDestinationReached(context.agent))
        {
            return this;
        }

        if (!IsTooFarFromOwner())
        {
            return new PetStateIdle(context);
        }

        RunToOwner();
        return this;
    }

    private void RunToOwner() => context.agent.SetDestination(context.owner.CurrentPosition);
}

/// <summary>Dies with its owner, or vanishes with one who escaped.</summary>
public sealed class PetStateDie(Pet pet, bool ownerEscaped) : PetStateBase(pet)
{
    public override void OnEnter()
    {
        StandStill();
        context.modelController.PlayDie();
        context.state = PetState.Die;
        context.StartDelayDisable();
        if (ownerEscaped)
        {
            context.SetActive(false);
        }
    }

    public override PetStateBase OnUpdate() => this;
}

/// <summary>Bounces on the spot.</summary>
public sealed class PetStateVictory(Pet pet) : PetStateBase(pet)
{
    public override void OnEnter()
    {
        StandStill();
        context.modelController.PlayVictory();
        context.state = PetState.Victory;
    }

    public override PetStateBase OnUpdate() => this;
}
