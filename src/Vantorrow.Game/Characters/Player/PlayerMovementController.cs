/*
 * Moves the player's capsule without physics forces. Each frame Fall applies gravity and any jump
 * speed, the camera anchor is placed, and then, if the player may act, the keys set the walking
 * speed, the arm's animation and the footstep sound. Jump, sprint and crouch can also arrive
 * through the OnKeyPressed methods. OnJumpKeyPressed just sets _verticalSpeed, and the next Fall
 * carries the capsule up.
 */
namespace Vantorrow.Game.Characters;

/// <summary>What the player's arm shows of the player's movement.</summary>
public enum PlayerAnimationState
{
    Idle = 0,
    Move = 1,
}

/// <summary>Walks, sprints, crouches and jumps the player's capsule.</summary>
public sealed class PlayerMovementController : QVBehaviour
{
    private const float GroundStickSpeed = -2;
    private const float GravityFactor = 2;
    private const float JumpFactor = 3;
    private const float NextbotSpeedBonus = 1.5f;
    private const float TitanSpeed = 15;

    public required Player playerController;
    public required Node cameraTransform;
    public required Node groundCheck;
    public required SoundSource footstepAudio;
    public required SoundClip normalFootstep;
    public required SoundClip slowedFootstep;

    private Stance _stance;
    private Vector2 _input;
    private float _moveSpeed;
    private float _verticalSpeed;
    private float _startCameraHeight;
    private bool _readyToJump;
    private PlayerAnimationState _animationState;
    private FootstepPosition _footPos;

    /// <summary>What the footsteps sound like.</summary>
    public enum FootstepPosition
    {
        None = 0,
        Ground = 1,
        Puddle = 2,
    }

    public bool IsGrounded { get; private set; }

    /// <summary>The share of the standing eye height that the player has now.</summary>
    public float EyeHeightFactor => _stance.IsCrouching ? Config.crouchCameraHeight : 1;

    private GameData.PlayerMovementConfig Config => Cfg.gameCfg.playerMovementConfig;

    private CharacterMotor Motor => field ??= Node.Need<CharacterMotor>();

    private PlayerModelController Model => playerController.PlayerModelController;

    public void SetSightHeight(float height)
    {
        // Replaces the standing eye height that crouching scales, and moves the anchor at once
        // instead of on the next frame.
        _startCameraHeight = height;
        PlaceCameraAnchor();
    }

    public void OnJumpKeyPressed()
    {
        if (!_readyToJump || !IsGrounded)
        {
            return;
        }

        _readyToJump = false;
        Model.PlayJump();
        float jumpForce = _stance.IsCrouching ? Config.crouchedJumpForce : Config.normalJumpForce;
        // Gravity must be negative in the config, or the root has no real value. As Fall uses
        // twice that gravity, it cancels out and a free jump rises 3 / 4 of jumpForce: a force of
        // 2 gives 1.5 units.
        _verticalSpeed = MathF.Sqrt(jumpForce * -JumpFactor * Config.gravitationalAcceleration);
        AudioAssistant.Shot(TypeSound.Jump);
        CallLater(Config.jumpCooldown, ResetJump);
    }

    public void OnSprintKeyPressed() => _stance.Toggle(PlayerButtonPress.Sprint);

    public void OnCrouchKeyPressed() => _stance.Toggle(PlayerButtonPress.Crouch);

    public void ResetJump() => _readyToJump = true;

    public void InitVariables()
    {
        // None matches no real surface, so the first PlayFootsteps call is sure to assign a clip.
        _footPos = FootstepPosition.None;
        _animationState = PlayerAnimationState.Idle;
        _stance.ReleaseKeys(PlayerButtonPress.None);
        ResetJump();
    }

    protected override void OnCreate() => _startCameraHeight = cameraTransform.LocalPosition.Y;

    protected override void OnEnable() => InitVariables();

    protected override void OnFrame()
    {
        // Falling and the camera come before the check below, so a player who may not act still
        // drops to the ground.
        Fall();
        PlaceCameraAnchor();
        if (!playerController.CanAct || playerController.IsWaiting)
        {
            footstepAudio.Enabled = false;
            return;
        }

        _input = Input.MoveAxes;
        _stance.ReadKeys(Config.sprintKey, Config.crouchKey);
        // The speed is chosen on the ground only, so a jump keeps the speed it began with.
        if (IsGrounded)
        {
            _moveSpeed = _stance.Choose(Config.walkSpeed, Config.sprintSpeed, Config.crouchSpeed);
        }

        Motor.Move((Node.Forward * _input.Y + Node.Right * _input.X) * GetSpeed() * Time.Delta);
        bool isMoving = _input != Vector2.Zero;
        if (IsGrounded)
        {
            AnimateArm(isMoving);
        }

        PlayFootsteps(isMoving);
    }

    private void PlaceCameraAnchor() => cameraTransform.LocalPosition = new Vector3(0, _startCameraHeight * EyeHeightFactor, 0);

    private void Fall()
    {
        IsGrounded = Motor.IsGrounded || Probe.Touches(groundCheck.Position, Config.groundOffset, Config.groundLayer);
        // Without this reset the falling speed would grow for as long as the player stands. The
        // small downward speed keeps the capsule pressed to the floor, and a fresh jump is spared
        // because its speed is positive.
        if (IsGrounded && _verticalSpeed < 0)
        {
            _verticalSpeed = GroundStickSpeed;
        }

        // Moving by the frame's mean speed makes a jump equally high at every frame rate.
        float gain = Config.gravitationalAcceleration * GravityFactor * Time.Delta;
        // For example, a speed of 6 and a gain of -0.4 move the capsule at 5.8 for this frame, and
        // the next one starts at 5.6.
        float rise = (_verticalSpeed + gain / 2) * Time.Delta;
        float startHeight = Node.Position.Y;
        Motor.Move(new Vector3(0, rise, 0));
        // Rising less than half the intended way means that something is overhead. The speed is
        // then cleared, so that the player falls at once and does not hang there until gravity has
        // used it up.
        bool bumpedHead = rise > 0 && Node.Position.Y - startHeight < rise / 2;
        _verticalSpeed = bumpedHead ? 0 : _verticalSpeed + gain;
    }

    private float GetSpeed()
    {
        // The titan's speed is fixed: stance, buffs, upgrades and slowing do not touch it.
        if (GameManager.CurrentGameMode == GameMode.Bonus)
        {
            return TitanSpeed;
        }

        float buff = playerController.IsSpeedUp ? 1 + Cfg.gameCfg.buffConfig.speedUpFactor : 1;
        // The nextbot bonus is added before the factors multiply. A walking speed of 5 becomes
        // 6.5, and a speed-up factor of 0.5 makes that 9.75 when the other factors are 1.
        float roleSpeed = playerController.IsNextbot ? _moveSpeed + NextbotSpeedBonus : _moveSpeed;
        return PlayerUpgrades.SpeedFactor * buff * roleSpeed * playerController.SpeedFactor;
    }

    private void AnimateArm(bool isMoving)
    {
        bool isBusy = playerController.PlayerAttackController.IsAttacking || playerController.IsReloading;
        // From idle, the walk starts once the arm is free. If the walk is already noted but the
        // arm has dropped back to idle, for instance after another clip, it is started again.
        if (isMoving && (_animationState == PlayerAnimationState.Idle ? !isBusy : Model.IsPlayingIdle()))
        {
            _animationState = PlayerAnimationState.Move;
            Model.PlayMove();
        }
        else if (!isMoving && !isBusy && _animationState == PlayerAnimationState.Move)
        {
            _animationState = PlayerAnimationState.Idle;
            Model.PlayIdle();
        }
    }

    private void PlayFootsteps(bool isMoving)
    {
        FootstepPosition position = playerController.SpeedFactor < 1 ? FootstepPosition.Puddle : FootstepPosition.Ground;
        // The clip is assigned on a change of surface alone, not on each frame; a SpeedFactor
        // below 1 is what counts as a puddle.
        if (position != _footPos)
        {
            _footPos = position;
            footstepAudio.Clip = position == FootstepPosition.Puddle ? slowedFootstep : normalFootstep;
        }

        footstepAudio.Enabled = isMoving;
    }
}
