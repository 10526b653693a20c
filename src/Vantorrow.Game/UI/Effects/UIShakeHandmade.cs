/*
 * Counts frame time and punches the rotation whenever the wait and the wiggle's own length have
 * passed, which by default is every 2.5 seconds.
 */
namespace Vantorrow.Game.UI;

/// <summary>Wiggles its node every few seconds to catch the eye.</summary>
public sealed class UIShakeHandmade : QVBehaviour
{
    public float timer;
    public float delayDuration = 2;
    public Vector3 to = new(0, 0, 15);
    public float duration = 0.5f;

    private Quaternion _originalLocalRotation;
    private Tween? _wiggle;

    protected override void OnEnable()
    {
        _originalLocalRotation = Node.LocalRotation;
        timer = 0;
    }

    protected override void OnFrame()
    {
        timer += Time.Delta;
        if (timer >= delayDuration + duration)
        {
            timer = 0;
            _wiggle = Node.PunchRotation(to, duration).Unscaled();
        }
    }

    protected override void OnDisable()
    {
        _wiggle?.Kill();
        // A wiggle killed halfway leaves the node tilted, and the next OnEnable would take that
        // tilt for the resting rotation.
        Node.LocalRotation = _originalLocalRotation;
        timer = 0;
    }
}
