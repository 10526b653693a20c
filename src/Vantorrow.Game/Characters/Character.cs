/*
 * Holds the state that decides whether an actor may act, be hurt or be killed. Enabling the node
 * starts a life: the status is reset, a name is drawn and the health is filled. Stun and
 * invincibility each set a flag and start a routine that clears it after a delay. Kill marks the
 * actor dead and, in the campaign, also updates its looks, its marker and the play screen.
 * Disabling stops the routines and resets the status again.
 */
namespace Vantorrow.Game.Characters;

/// <summary>The root of every fighting actor: its life, its status effects and the way it dies.</summary>
public partial class Character : Component
{
    private const float FeelerHeight = 1.5f;
    private const string NextbotColour = "#FF0000";
    private const string SurvivorColour = "#00FF1D";

    public Node? nameTextContainer;
    public AttackArea? attackArea;
    public EffectContainer? effectContainer;
    public float borderDetectDistance = 5;
    public LayerMask wallLayer;
    public HealthStat? healthStat;
    public HealthBar? healthBar;
    public Node? targetWP;
    public Pet? currentPet;

    private float _lastStunDuration;

    public ICampaignArena CurrentLevel { get; private set; } = null!;

    public SpriteFollow? TutTarget { get; private set; }

    public string Name { get; private set; } = "";

    /// <summary>Held in place before a run starts.</summary>
    public bool IsWaiting { get; private set; }

    public bool IsAlive { get; private set; }

    /// <summary>Takes part in play: thinks, moves and can be hurt. Clear while the run is paused.</summary>
    public bool IsActive { get; private set; }

    public bool IsStun { get; private set; }

    public bool IsEscaped { get; private set; }

    public bool IsInvicinble { get; private set; }

    public bool IsShielded { get; private set; }

    public bool IsEquiped { get; private set; }

    public float SpeedFactor { get; private set; } = 1;

    public Routine? StunCoroutine { get; private set; }

    public bool CanAct => IsAlive && IsActive && !IsStun;

    public bool IsPlayer => Node.Tag == Tags.Player;

    public bool IsNextbot => Node.Layer == Layers.Nextbot;

    public Vector3 CurrentPosition => Node.Position;

    /// <summary>The point that the HUD's marker ring tracks.</summary>
    public Node TargetWP => targetWP ?? Node;

    private string ColouredName => $"<color={(IsNextbot ? NextbotColour : SurvivorColour)}>{Name}</color>";

    public void SetCurrentLevel(ICampaignArena level) => CurrentLevel = level;

    public void SetTutTarget(SpriteFollow? ring) => TutTarget = ring;

    public void SetPet(Pet pet) => currentPet = pet;

    public void SetActivePet(bool active) => currentPet?.SetActive(active);

    public void SetAvailable(bool available) => IsActive = available;

    public void SetAlive(bool alive) => IsAlive = alive;

    public void SetWaiting(bool waiting) => IsWaiting = waiting;

    public void SetInvincinble(bool invincible) => IsInvicinble = invincible;

    public void SetShield(bool shielded) => IsShielded = shielded;

    public void SetEquip(bool equipped) => IsEquiped = equipped;

    public void SetEscaped(bool escaped) => IsEscaped = escaped;

    /// <summary>
    /// A slow of 0.3 gives a factor of 0.7, and 0 restores full speed. The new value replaces the
    /// old one, so slows do not add up.
    /// </summary>
    public void SetSlowed(float slowedPercentage) => SpeedFactor = 1 - slowedPercentage;

    /// <summary>"You" for the player; for anyone else a made-up name that nobody else in the level goes by.</summary>
    public void SetRandomName() => Name = IsPlayer ? "You" : Utils.GetRandomName(NamesTaken());

    public void SetStun(bool isStun)
    {
        // A dead character's effect is left as it is, but the flag below changes all the same.
        if (IsAlive)
        {
            PlayStunEffect(isStun);
        }

        IsStun = isStun;
    }

    /// <summary>
    /// A stun as long as the longest one accepted, or longer, starts the count anew; a shorter one
    /// is ignored. After a stun of 5, one of 2 does nothing, while another 5 runs in full.
    /// </summary>
    public virtual void Stun(float stunDuration)
    {
        // The longest stun so far is never forgotten, so that the short stun of a resume cannot end a bought freeze.
        if (stunDuration < _lastStunDuration)
        {
            return;
        }

        SetStun(true);
        // Only an active node gets a timer. Otherwise the flag stays set until SetStun(false) is
        // called, directly or by a status reset.
        if (Node.IsActive)
        {
            // The old timer has to go first, or it would end the new stun early: with a stun of 3
            // running, one of 5 begun at second 2 would end at 3 instead of 7.
            StopRoutine(StunCoroutine);
            StunCoroutine = StartRoutine(RunStun(stunDuration));
        }

        _lastStunDuration = stunDuration;
    }

    /// <summary>
    /// Kill does nothing while the flag is set. ReceiveDamage here does not look at it, so health
    /// can still fall.
    /// </summary>
    public virtual void MakeInvincible(float invincibleDuration)
    {
        SetInvincinble(true);
        StartRoutine(RunInvincible(invincibleDuration));
    }

    public virtual void Slow(float slowedPercentage) => SetSlowed(slowedPercentage);

    public virtual void Kill(Node? killer, bool escaped)
    {
        // A refused kill changes nothing, not even IsEscaped.
        if (IsInvicinble)
        {
            return;
        }

        IsAlive = false;
        // Must be set before the notification below, because DescribeDeath reads it to choose the
        // wording.
        IsEscaped = escaped;
        // Outside the campaign a death changes the two flags and no more.
        if (!Arena.IsCampaign)
        {
            return;
        }

        if (!IsPlayer)
        {
            Get<NpcModelController>()?.ToggleSeeThrough(false);
            TutTarget.IfLive()?.GoBackToTheRoot();
        }

        if (PlayScreen.Instance.IfLive() is { } screen)
        {
            // A killer without a Character component, as a trap may be, becomes null here, and the
            // text then says that the victim is down.
            screen.ShowNotification(DescribeDeath(killer.IfLive()?.Get<Character>()));
            screen.SetProgressBar(false);
        }
    }

    public void InitAttack(MeleeType meleeType)
    {
        // The area is given its owner and weapon before it is switched on, so that it does not go
        // live with the values of the previous attack.
        attackArea?.SetVariables(this, meleeType);
        attackArea?.Node.SetActive(true);
    }

    public void EndAttack() => attackArea?.Node.SetActive(false);

    public float GetPlayerEnemyAngle(Node enemy) => Maths.Angle(Node.Forward, enemy.Position - Node.Position);

    /// <summary>
    /// The angle is 0 for an enemy straight ahead and 180 for one right behind, so an enemy exactly
    /// to the side already counts as behind.
    /// </summary>
    public bool IsEnemyBehind(Node enemy) => GetPlayerEnemyAngle(enemy) >= 90;

    /// <summary>
    /// The ray may hit any layer, so the tag decides whether the thing it met is a border.
    /// </summary>
    public bool IsBorderInFront() => Feel(borderDetectDistance, LayerMask.All, out Hit hit) && hit.Collider.Node.Tag == Tags.Border;

    /// <summary>
    /// Looks half as far as the border check, 2.5 at the default of 5. The mask does the filtering,
    /// so the hit itself is not examined.
    /// </summary>
    public bool IsWallInFront() => Feel(borderDetectDistance / 2, wallLayer, out _);

    /// <summary>Starts a new life.</summary>
    protected virtual void InitializeWhenEnabled()
    {
        ResetStatus();
        SetRandomName();
        InitHealthBarAndStat(1);
        if (IsPlayer)
        {
            EndAttack();
        }
    }

    protected virtual IEnumerator<Wait> RunStun(float stunDuration)
    {
        yield return Yielders.Get(stunDuration);
        SetStun(false);
    }

    protected virtual IEnumerator<Wait> RunInvincible(float invincibleDuration)
    {
        yield return Yielders.Get(invincibleDuration);
        SetInvincinble(false);
    }

    protected override void OnEnable() => InitializeWhenEnabled();

    protected override void OnFrame()
    {
        if (nameTextContainer is { } plate && GameManager.CurrentGameMode != GameMode.Bonus && Arena.Current is { } arena)
        {
            // Looking at a point level with the plate turns it toward the player without tilting
            // it up or down.
            plate.LookAt(arena.CurPlayer.CurrentPosition with { Y = plate.Position.Y });
        }
    }

    protected override void OnDisable()
    {
        Node.KillTweens();
        StopAllRoutines();
        // The routines stopped above can no longer clear the stun and invincibility flags, so the
        // reset has to do it.
        ResetStatus();
        // Not part of ResetStatus, so enabling the node leaves this flag alone.
        IsEquiped = false;
    }

    /// <summary>
    /// Runs both on enabling and on disabling. IsActive is not touched: taking part in play is
    /// decided through SetAvailable.
    /// </summary>
    private void ResetStatus()
    {
        // Comes before SetStun, which switches the stun effect off only for a living character.
        IsAlive = true;
        SetStun(false);
        IsWaiting = true;
        IsInvicinble = false;
        IsShielded = false;
        SpeedFactor = 1;
    }

    private string DescribeDeath(Character? killer)
    {
        if (IsEscaped)
        {
            return ColouredName + " has escaped";
        }

        return killer is null ? ColouredName + " is down" : killer.ColouredName + " has killed " + ColouredName;
    }

    private HashSet<string> NamesTaken()
    {
        HashSet<string> taken = [];
        // Before a level has been set, no name counts as taken.
        if (CurrentLevel is { } level)
        {
            foreach (var other in level.NextbotList.Concat<Character>(level.SurvivorList))
            {
                // The character's own name is not counted, so a new draw may give it the same name
                // again.
                if (other != this && other.IsLive())
                {
                    taken.Add(other.Name);
                }
            }
        }

        return taken;
    }

    private bool Feel(float reach, LayerMask mask, out Hit hit) =>
        Probe.Ray(Utils.GetVisionWithHeight(Node.Position, FeelerHeight), Node.Forward, reach, mask, out hit);
}
