namespace Vantorrow.Game.Characters;

/// <summary>Turns the first-person camera, and the player's body with it, by the mouse.</summary>
public sealed class PlayerViewController : QVBehaviour
{
    public required EffectContainer effectContainer;

    /// <summary>While clear, the view is tied to the body, which the level is turning.</summary>
    public bool isLocked = true;

    private Player? _playerController;
    private Node _playerOrientation = null!;
    private ViewAngles _angles;

    public void SetPlayerController(Player playerController, Node playerOrientation)
    {
        _playerController = playerController;
        _playerOrientation = playerOrientation;
        playerController.SetPlayerEffectContainer(effectContainer);
        LookAlong(yaw: playerOrientation.Euler.Y, pitch: 0);
    }

    public void InitializeYAxisView(float playerYAxis) => _angles.Yaw = playerYAxis;

    public void SetLock(bool locked) => isLocked = locked;

    /// <summary>Points the view, as the mouse would.</summary>
    public void LookAlong(float yaw, float pitch)
    {
        _angles = new ViewAngles { Yaw = yaw, Pitch = pitch };
        _angles.ApplyTo(Node, _playerOrientation);
    }

    protected override void OnFrame()
    {
        if (_playerController is null)
        {
            return;
        }

        if (!isLocked)
        {
            Node.Rotation = _playerOrientation.Rotation;
        }
        else if (_playerController.IsAlive && _playerController.IsActive)
        {
            if (Input.MouseCaptured)
            {
                GameData.PlayerViewConfig config = Cfg.gameCfg.playerViewConfig;
                _angles.FollowMouse(config.sensX, config.sensY, config.lowerCameraRotationLimit, config.upperCameraRotationLimit);
            }

            _angles.ApplyTo(Node, _playerOrientation);
        }
    }
}
