/*
 * Plays a short sequence of scale tweens that starts and ends at scale one.
 */
namespace Vantorrow.Game.UI;

/// <summary>Squashes and stretches its node once whenever it is enabled.</summary>
public sealed class UIPopupEffect : QVBehaviour
{
    public Curve easeCurve = Curve.EaseInOut;
    public float[] yTransformIteration = [1.05f, 0.95f];
    public float[] otherTransformIteration = [0.95f, 1.05f];
    public float iterationDuration = 0.1f;

    protected override void OnEnable()
    {
        PutAtRest();
        // With the default values this waits 0.05 seconds, then takes 0.1 for each of two steps:
        // tall and narrow, then flat and wide. Zip stops at the shorter array, so surplus entries
        // are ignored.
        var steps = Tween.Sequence(this).Interval(iterationDuration / 2);
        foreach (var (y, other) in yTransformIteration.Zip(otherTransformIteration))
        {
            steps.Append(Node.TweenScale(new Vector3(other, y, other), iterationDuration).Eased(easeCurve));
        }

        steps.Then(PutAtRest);
    }

    private void PutAtRest()
    {
        this.KillTweens();
        Node.LocalScale = Vector3.One;
    }
}
