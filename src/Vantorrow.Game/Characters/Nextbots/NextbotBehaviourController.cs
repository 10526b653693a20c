/*
 * Holds what the states of a nextbot read and change, and switches its body between two ways of
 * moving. Normally the agent moves it, with a kinematic body and a trigger collider. Knockback
 * hands it to physics, with a solid collider and gravity, until OnFrame finds the ground and hands
 * it back. After death, StartDisappearing shrinks and spins the skin away, and Reappear restores
 * it for the next use.
 */
namespace Vantorrow.Game.Characters;

/// <summary>What a nextbot is doing.</summary>
public enum NextbotState
{
    Patrolling = 0,
    Investigating = 1,
    Chasing = 2,
    Die = 3,
    Attacking = 4,
    JumpScare = 5,
}

/// <summary>The context that a nextbot's states share, with its knock-back and its disappearance.</summary>
public sealed class NextbotBehaviourController : NpcBehaviourController
{
    private const float CloseDistance = 12.5f;
    private const float VanishDelay = 1;
    private const float VanishSeconds = 1.25f;
    private const float VanishSpin = 3600;

    public readonly List<Node> wayPoints = [];
    public required NPCFieldOfView nextbotVision;
    public required NPCWallSensor nextbotWallSensor;
    public required NextbotModelController nextbotModel;
    public required Nextbot nextbotController;
    public required Body nextbotRigidbody;
    public required LayerMask groundLayerMask;
    public required Node groundCheck;
    public required SoundSource nextbotAmbientSound;
    public required SoundSource nextbotSoundEffect;
    public required Node shawdow;
    public NextbotState nextbotState;
    public float groundRadius = 0.5f;
    public bool grounded;
    public bool beingKnockback;
    public bool debug;
    public float delay = 0.1f;
    /// <summary>
    /// The full speed of the chase, written when a chase begins. ChaseSpeed derives from it: a
    /// value of 8 gives 4 while the target is a player at most 12.5 away, and 8 otherwise.
    /// </summary>
    public float tempSpeed;
    /// <summary>
    /// Index of the next waypoint; once it equals the number of waypoints, a random point is due.
    /// </summary>
    public int randomMoveCount;

    /// <summary>
    /// Seconds since SetFlying last ran, which restarts it on take-off and on landing.
    /// </summary>
    private float _flightTime;

    /// <summary>The chase's speed, halved near the player to give them a chance.</summary>
    public float ChaseSpeed => refTarget?.Has<Player>() == true && IsCloseToRef() ? tempSpeed / 2 : tempSpeed;

    protected override NPCFieldOfView Vision => nextbotVision;

    protected override NPCWallSensor WallSensor => nextbotWallSensor;

    /// <summary>
    /// Appends to the list, so calling it twice with one container would make the patrol visit its
    /// points twice over.
    /// </summary>
    public void InitWayPoints(Node container) => wayPoints.AddRange(container.Children);

    public bool IsCloseToRef() => TargetDistance <= CloseDistance;

    /// <summary>
    /// With no waypoints this holds from the start, which keeps the patrol from indexing an empty
    /// list.
    /// </summary>
    public bool CheckIfShouldMoveFreely() => randomMoveCount >= wayPoints.Count;

    public void IncreaseRandomMoveCount() => randomMoveCount++;

    public void ResetRandomMoveCount() => randomMoveCount = 0;

    public void SetEnabledSound(bool enabled) => nextbotAmbientSound.Enabled = enabled;

    public void SetActiveAgent(bool active) => agent.Enabled = active;

    public void SetColliderTrigger(bool isTrigger) => nextbotController.aliveCollider.IsTrigger = isTrigger;

    public void SetKinematicRigidbody(bool isKinematic)
    {
        nextbotRigidbody.IsKinematic = isKinematic;
        nextbotRigidbody.UseGravity = !isKinematic;
    }

    public void Knockback(Vector3 pushDirection)
    {
        // Comes before the impulse, since a kinematic body would not be moved by it.
        SetFlying(true);
        nextbotRigidbody.AddImpulse(pushDirection);
    }

    public void StartDisappearing() => StartRoutine(Disappear());

    /// <summary>Undoes the disappearance, however far it has got.</summary>
    public void Reappear(float skinScale)
    {
        shawdow.SetActive(true);
        if (nextbotModel.ModelTransform is { } skin)
        {
            // Running tweens go first, or they would overwrite the scale and rotation set below.
            skin.KillTweens();
            skin.LocalScale = new Vector3(skinScale);
            skin.LocalRotation = Quaternion.Identity;
            skin.SetActive(true);
        }
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        ResetRandomMoveCount();
        // Ends a knock-back that was cut off when the object was disabled, so that the agent is in
        // charge again.
        SetFlying(false);
        SetEnabledSound(nextbotController.IsActive);
    }

    protected override void OnFrame()
    {
        if (!beingKnockback && !debug)
        {
            return;
        }

        _flightTime += Time.Delta;
        // The ground is ignored for the first 0.1 seconds, because the probe may still touch it
        // just after take-off and would end the flight at once. Debug mode skips that wait.
        grounded = (debug || _flightTime > delay) && Probe.Touches(groundCheck.Position, groundRadius, groundLayerMask);
        if (grounded)
        {
            SetFlying(false);
        }
    }

    /// <summary>
    /// Agent and physics must not both move the body, so these switches change together; setting
    /// one alone would break the pairing.
    /// </summary>
    private void SetFlying(bool flying)
    {
        beingKnockback = flying;
        _flightTime = 0;
        SetColliderTrigger(!flying);
        SetKinematicRigidbody(!flying);
        SetActiveAgent(!flying);
    }

    private IEnumerator<Wait> Disappear()
    {
        // A dead nextbot has no collider to land on.
        if (beingKnockback)
        {
            SetFlying(false);
        }

        yield return Yielders.Get(VanishDelay);
        nextbotSoundEffect.PlayOnce(AudioAssistant.GetAudio(TypeSound.ToiletDie));
        shawdow.SetActive(false);
        if (nextbotModel.ModelTransform is { } skin)
        {
            skin.TweenScale(Vector3.Zero, VanishSeconds).Eased(Ease.InBack);
            // Both tweens last equally long, so the skin is switched off when it has shrunk to
            // nothing.
            skin.TweenTurn(new Vector3(0, VanishSpin, 0), VanishSeconds).Eased(Ease.InCubic).Then(() => skin.SetActive(false));
        }
    }
}
