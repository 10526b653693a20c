namespace Vantorrow.Game.Levels;

/// <summary>Runs a saw blade from one end of its track to the other and back, for as long as it is switched on.</summary>
public sealed class MovingSawSwitchDir : Component
{
    public float fromY = 0.0165f;
    public float toY = -0.0165f;
    public float moveDuration = 1;
    public required Node sawBladePosition;
    public ChangeSawTrailDirection? changeSawTrailDirection;
    public Ease moveEase = Ease.InOutSine;

    private bool _switch;

    protected override void OnEnable()
    {
        _switch = false;
        Move();
    }

    protected override void OnDisable() => sawBladePosition.KillTweens();

    private void Move()
    {
        sawBladePosition.TweenLocalPosition(Axis.Y, _switch ? fromY : toY, moveDuration).Eased(moveEase).Then(() =>
        {
            _switch = !_switch;
            changeSawTrailDirection?.SwitchShapeAngleDirection();
            Move();
        });
    }
}
