/*
 * Moves a physics body by force and impulse. OnFrame probes the ground, reads the keys, starts
 * jumps and limits the speed; OnPhysicsStep then pushes with the input and speed stored there.
 * _readyToJump blocks a new jump from one take-off until ResetJump runs after the cooldown.
 */
namespace Vantorrow.Game.Characters;

/// <summary>A walker pushed about by forces, for test scenes.</summary>
public sealed class PlayerMovement : Component
{
    public required Node orientation;
    public required Node cameraTransform;
    public required float walkSpeed;
    public required float sprintSpeed;
    public required float crouchSpeed;
    public required float playerHeight;
    public required LayerMask groundLayer;
    public required float groundDrag;
    public required float jumpCooldown;
    public required float airMultiplier;
    public float accelerateFactor = 10;
    public float groundOffset = 0.2f;
    public float normalJumpForce = 8;
    public float crouchedJumpForce = 5;
    public float crouchCameraHeight = 0.5f;
    public Key jumpKey = Key.Space;
    public Key sprintKey = Key.LeftShift;
    public Key crouchKey = Key.LeftControl;

    private Body _body = null!;
    private Stance _stance;
    private Vector2 _input;
    private float _startCameraHeight;
    private float _moveSpeed;
    private bool _grounded;
    private bool _readyToJump;

    public void ResetJump() => _readyToJump = true;

    protected override void OnCreate()
    {
        _body = Node.Need<Body>();
        // Taken before OnFrame starts to overwrite the height, so that crouching scales the
        // standing value and not its own result.
        _startCameraHeight = cameraTransform.LocalPosition.Y;
    }

    protected override void OnEnable()
    {
        ResetJump();
        _stance.ReleaseKeys(PlayerButtonPress.None);
    }

    protected override void OnFrame()
    {
        // The ray starts at the node's position, taken as the middle of the body: a height of 2
        // and an offset of 0.2 give a reach of 1.2.
        _grounded = Probe.Ray(Node.Position, -Vector3.UnitY, playerHeight / 2 + groundOffset, groundLayer, out _);
        _input = Input.MoveAxes;
        if (Input.Held(jumpKey) && _readyToJump && _grounded)
        {
            Jump();
        }

        _stance.ReadKeys(sprintKey, crouchKey);
        float cameraHeight = _startCameraHeight * (_stance.IsCrouching ? crouchCameraHeight : 1);
        cameraTransform.LocalPosition = cameraTransform.LocalPosition with { Y = cameraHeight };
        // Limits the horizontal speed alone, so falling and jumping keep their full vertical
        // speed.
        _body.Velocity = _body.Velocity.Flat().ClampLength(_moveSpeed) with { Y = _body.Velocity.Y };
        _body.Drag = _grounded ? groundDrag : 0;
        // In the air the last ground speed is kept, so sprinting or crouching there does not
        // change the limit.
        if (_grounded)
        {
            _moveSpeed = _stance.Choose(walkSpeed, sprintSpeed, crouchSpeed);
        }
    }

    protected override void OnPhysicsStep()
    {
        // Normalizing keeps a diagonal push, such as input (1, 1), as strong as a straight one.
        Vector3 direction = (orientation.Forward * _input.Y + orientation.Right * _input.X).Normalized();
        _body.AddForce(direction * _moveSpeed * accelerateFactor * (_grounded ? 1 : airMultiplier));
    }

    private void Jump()
    {
        _readyToJump = false;
        // Clearing the vertical speed first gives each jump the same start, whether the body was
        // rising or sinking.
        _body.Velocity = _body.Velocity.Flat();
        _body.AddImpulse(Node.Up * (_stance.IsCrouching ? crouchedJumpForce : normalJumpForce));
        CallLater(jumpCooldown, ResetJump);
    }
}
