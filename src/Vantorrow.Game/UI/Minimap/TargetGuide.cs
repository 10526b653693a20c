/*
 * Shows the arrow in two stages: SetVisibleGuide grows it, and when that ends StartGuiding sets it
 * bobbing and lets OnFrame turn it towards the target. Hiding stops both and restores scale and
 * rotation.
 */
namespace Vantorrow.Game.UI;

/// <summary>The bobbing arrow on the corner map that points at the objective.</summary>
public sealed class TargetGuide : QVBehaviour
{
    public required Node guideArrow;
    public required Node guideTransform;
    public float showScale = 2.5f;
    public float showDuration = 1.25f;
    public required Curve showCurve;
    public float yOffSet = 10;
    public float moveDuration = 0.75f;

    private Node? _player;
    private Node? _target;
    /// <summary>
    /// Taken at the first call of SetVisibleGuide, before any bobbing, so that an arrow stopped
    /// halfway up does not make that height its new rest.
    /// </summary>
    private Vector3? _restPosition;
    private bool _isGuiding;

    public Node GuideArrowTrans => guideArrow;

    public void SetPlayerAndTarget(Node player, Node target)
    {
        _player = player;
        _target = target;
    }

    public void SetVisibleGuide(bool visible)
    {
        // The tweens go first, or the endless bobbing would move the arrow off the rest position
        // set next.
        guideArrow.KillTweens();
        guideArrow.LocalPosition = _restPosition ??= guideArrow.LocalPosition;
        guideArrow.SetActive(visible);
        if (visible)
        {
            guideArrow.TweenScale(showScale, showDuration).Eased(showCurve).Then(StartGuiding);
            return;
        }

        _isGuiding = false;
        guideArrow.LocalScale = Vector3.One;
        guideTransform.LocalRotation = Quaternion.Identity;
    }

    protected override void OnFrame()
    {
        if (_isGuiding && _player.IsLive() && _target.IsLive())
        {
            // The height difference is flattened away, so a target on another floor turns the
            // arrow by its bearing only. The angle is taken from the player's heading, which
            // points up on this map.
            float angle = Maths.SignedAngle(_player.Forward, (_target.Position - _player.Position).Flat(), _player.Up);
            guideTransform.LocalEuler = new Vector3(0, 0, -angle);
        }
    }

    private void StartGuiding()
    {
        _isGuiding = true;
        var raised = guideArrow.LocalPosition + (Vector3.UnitY * yOffSet);
        // Goes up in one moveDuration and down in the next, so a full bob takes 1.5 s at the
        // default, until KillTweens ends it.
        guideArrow.TweenLocalPosition(raised, moveDuration).Eased(Ease.InOutSine).Loops(Tween.Forever, LoopMode.Yoyo);
    }
}
