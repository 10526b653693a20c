/*
 * Joins the view, arm, shooter and detector of the player into one rig, and passes most calls
 * straight to them. SetPlayerCameraPositionAndOrientation must come before the rig is enabled,
 * because OnEnable reads the anchor and finds the player through it. From then on each late frame
 * copies the anchor's position and eases the eye towards its standing or crouching height.
 */
namespace Vantorrow.Game.Levels;

/// <summary>The first-person rig: it rides on the player's camera anchor and carries the eye, the arm and the volley.</summary>
public sealed class CameraFollowPlayer : Component
{
    private const float CrouchMetresPerSecond = 7;

    public required PlayerViewController playerViewController;
    public required PlayerArmContainer playerArmContainer;
    public required PlayerProjectileShooter projectileShooter;
    public required PlayerViewDetector viewDetector;

    /// <summary>How far the eye of a standing player is above the anchor.</summary>
    public required float eyeHeight;

    private Node _playerCameraTransform = null!;
    private Node _playerOrientationTransform = null!;

    public Node Eye => playerViewController.Node;

    /// <summary>
    /// Looked up from the anchor on first use and then kept, so giving the rig another anchor later
    /// does not change the player.
    /// </summary>
    private Player Player => field ??= _playerCameraTransform.GetInParent<Player>()!;

    public void SetPlayerCameraPositionAndOrientation(Node anchor, Node orientation)
    {
        _playerCameraTransform = anchor;
        _playerOrientationTransform = orientation;
        // Starts the view at the orientation's yaw, so that it faces the way the player does.
        playerViewController.InitializeYAxisView(orientation.Euler.Y);
    }

    public void SetPlayerModelController(PlayerModelController controller) => playerArmContainer.InitPlayerModelController(controller);

    public void InitPlayerArm(ITemplate<PlayerArmModel> armPrefab) => playerArmContainer.InitPlayerArm(armPrefab);

    public void InitEquipment(MeleeType meleeType) => playerArmContainer.EquipForPlayer(meleeType);

    public void InitEquipment(GunType gunType) => playerArmContainer.EquipForPlayer(gunType);

    public void MakeArmInvisible() => playerArmContainer.MakeArmInvisible();

    public CombatType GetCurrentCombatType() => playerArmContainer.GetCurrentCombatType();

    public void SetLock(bool isLocked) => playerViewController.SetLock(isLocked);

    public void ShootProjectile() => projectileShooter.ShootExplosionProjectile();

    public bool IsShootingAvailable() => projectileShooter.IsShootingAvailable();

    protected override void OnEnable()
    {
        playerViewController.SetPlayerController(Player, _playerOrientationTransform);
        viewDetector.SetPlayer(Player);
        Node.Position = _playerCameraTransform.Position;
        // Starts at full standing height without easing; a crouch already under way is caught up
        // with in the following late frames.
        Eye.LocalPosition = new Vector3(0, eyeHeight, 0);
    }

    // Late, so that the view is never a frame behind the player's step.
    protected override void OnLateFrame()
    {
        Node.Position = _playerCameraTransform.Position;
        // The factor scales standing height: 1.6 with a factor of 0.5 wants 0.8. At 7 metres per
        // second the eye covers that 0.8 in about 0.11 seconds.
        float wanted = eyeHeight * Player.PlayerMovementController.EyeHeightFactor;
        Eye.LocalPosition = new Vector3(0, Maths.MoveToward(Eye.LocalPosition.Y, wanted, CrouchMetresPerSecond * Time.Delta), 0);
    }
}
