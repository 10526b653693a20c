namespace Vantorrow.Game.UI;

/// <summary>The local axis that an element slides along.</summary>
public enum MoveDirection { Horizontal, Vertical }

/// <summary>Slides its node from where it was built to another place, and back.</summary>
public sealed class UIMoveOutEffect : QVBehaviour
{
    public MoveDirection direction;
    public float fromX;
    public float toX;
    public float fromY;
    public float toY;
    public float duration = 0.75f;
    public bool moveOnEnabled = true;

    private Action? _moveInAction;
    private Action? _moveOutAction;
    private Tween? _slide;

    private bool IsHorizontal => direction == MoveDirection.Horizontal;
    private Axis SlideAxis => IsHorizontal ? Axis.X : Axis.Y;
    private float Start => IsHorizontal ? fromX : fromY;

    /// <summary>Only the first action ever given is kept.</summary>
    public void SetMoveInAction(Action action) => _moveInAction ??= action;

    /// <summary>Only the first action ever given is kept.</summary>
    public void SetMoveOutAction(Action action) => _moveOutAction ??= action;

    public void MoveIn() => Slide(IsHorizontal ? toX : toY, Ease.OutBack).Then(() => _moveInAction?.Invoke());

    public void MoveOut() => Slide(Start, Ease.InBack).Then(() => _moveOutAction?.Invoke());

    protected override void OnCreate() => (fromX, fromY) = (Node.LocalPosition.X, Node.LocalPosition.Y);

    protected override void OnEnable()
    {
        if (moveOnEnabled)
        {
            MoveIn();
        }

        Node.LocalPosition = Node.LocalPosition.WithElement((int)SlideAxis, Start);
    }

    protected override void OnDisable()
    {
        if (moveOnEnabled)
        {
            MoveOut();
        }
    }

    // A slide that is cut short still runs its action, which may hand the player something.
    private Tween Slide(float to, Ease ease)
    {
        var standing = Node.LocalPosition;
        _slide?.Kill(complete: true);
        Node.LocalPosition = standing;
        return _slide = Node.TweenLocalPosition(SlideAxis, to, duration).Eased(ease);
    }
}
