/*
 * Turns requests about one computer-played human into state changes, gun calls and effects. Orders
 * to walk, idle or celebrate build a new state over the shared behaviour controller and pass
 * through ChangeStateIfAlive, so a dead survivor ignores them. InitCage locks the survivor, which
 * hides its gun and makes its states disregard threats until SetLocked clears the flag. Kill
 * enters the dead state and then splits: an escape hides the model, while a real death adds blood,
 * rewards a killing player and checks how many survivors the level has left.
 */
namespace Vantorrow.Game.Characters;

/// <summary>A human that the computer plays. Bullets never kill it; a nextbot's touch or an explosion does.</summary>
public sealed class Survivor : Character
{
    public required Body rb;
    public required SurvivorStateMachine survivorStateMachine;
    public SurvivorBehaviourController survivorBehaviourController = null!;
    public required SurvivorModelController survivorModelController;
    public required Cage survivorHolder;
    public required Collider survivorCollider;

    private GunManager? _gunManager;

    /// <summary>Held in a cage.</summary>
    public bool IsLocked { get; private set; }

    public void InitVision(Character[] passChars) => survivorBehaviourController.InitVision(passChars);

    public void InitCage()
    {
        survivorHolder.InitHealth();
        survivorHolder.Node.SetActive(true);
        SetLocked(true);
        StartImprison();
    }

    /// <summary>
    /// The flag and the gun change together, so a caged survivor shows no gun. Unlocking does not
    /// change the state; StartAction does that.
    /// </summary>
    public void SetLocked(bool isLocked)
    {
        IsLocked = isLocked;
        _gunManager?.Node.SetActive(!isLocked);
    }

    public void StartImprison() => survivorStateMachine.ChangeState(new SurvivorStateImprison(survivorBehaviourController));

    /// <summary>Thanks the player for breaking the cage and walks off.</summary>
    public void StartAction()
    {
        AudioAssistant.Shot(IsFemale() ? TypeSound.FemaleThank : TypeSound.MaleThank);
        ChangeStateIfAlive(new SurvivorStateWander(survivorBehaviourController));
    }

    public void CageReceiveDamage(float damage, Node attacker) => survivorHolder.ReceiveDamage(damage, attacker);

    public void ForceToGoToPosition(Vector3 destination, bool toEscape) =>
        ChangeStateIfAlive(new SurvivorStateWander(survivorBehaviourController, destination, toEscape));

    public void BackToIdleState() => ChangeStateIfAlive(new SurvivorStateIdle(survivorBehaviourController));

    public void StartCelebrating() => ChangeStateIfAlive(new SurvivorStateVictory(survivorBehaviourController));

    public void ToggleHighlightEffect(bool active) => survivorModelController.ToggleSeeThrough(active);

    public bool IsFemale() => survivorModelController.IsFemale();

    public void SetGunContainer(GunManager gunManager)
    {
        _gunManager = gunManager;
        GetRandomGun();
    }

    public void GetRandomGun() => _gunManager?.InitGun(Rng.Game.Pick(Enum.GetValues<GunType>()), this);

    public void ReInitGunDmg() => _gunManager?.ReInitGunDmg();

    /// <summary>
    /// Without a gun the range is 0 and IsShootable is false, so the states never choose to shoot.
    /// </summary>
    public float GetAttackRange() => _gunManager?.GetGunShootDistance() ?? 0;

    public bool IsShootable() => _gunManager?.IsShootable() == true;

    public void SetKinematicRigidbody(bool isKinematic)
    {
        rb.IsKinematic = isKinematic;
        // Gravity is the reverse of kinematic, so a body moved by code is not also pulled down.
        rb.UseGravity = !isKinematic;
    }

    public void Escape()
    {
        survivorModelController.SetActiveModel(false);
        survivorBehaviourController.PlayEscapeEffect();
    }

    public override void Kill(Node? killer, bool escaped)
    {
        // A second blow on a dead survivor ends here, so it cannot earn another reward or repeat
        // the level checks.
        if (!IsAlive)
        {
            return;
        }

        base.Kill(killer, escaped);
        // Goes straight to the state machine, because ChangeStateIfAlive would drop the change
        // once IsAlive is false.
        survivorStateMachine.ChangeState(new SurvivorStateDie(survivorBehaviourController));
        PlayStunEffect(false);
        PlayFreezeEffect(false);
        nameTextContainer?.SetActive(false);
        if (escaped)
        {
            Escape();
        }
        else
        {
            // A killer without a Player component, or no killer, passes null, and Die then gives
            // no reward.
            Die(killer?.Get<Player>());
        }
    }

    protected override void CheckLinks() => Require(survivorBehaviourController);

    protected override void OnEnable()
    {
        base.OnEnable();
        nameTextContainer?.SetActive(true);
    }

    private void ChangeStateIfAlive(SurvivorStateBase state)
    {
        if (IsAlive)
        {
            survivorStateMachine.ChangeState(state);
        }
    }

    private void Die(Player? killer)
    {
        ICampaignArena level = CurrentLevel;
        PlayBurstBloodEffect(true, showHit: killer is not null);
        PlayBloodPoolEffect(true);
        if (killer is not null)
        {
            level.IncreasePlayerKillStreak();
            killer.RegenTenPercentHP();
        }

        // With a player on the survivors' side, the level is told when one or none is left, unless
        // OneSurvivorLeft is already set. Otherwise the player hunts, and the celebration waits
        // until the whole list is dead.
        if (level.IsPlayerSurvivor())
        {
            if (level.GetNumberOfAliveSurvivor() <= 1 && !level.OneSurvivorLeft)
            {
                level.MakeOnlyOneSurvivorLast();
            }
        }
        else if (level.IsAllSurvivorInListDie())
        {
            StartRoutine(LastKill.Celebrate(level, byPlayer: killer is not null));
        }
    }
}
