/*
 * Chains a shrink to a regrowth, by default 0.25 seconds each, killing the node's earlier tweens
 * first so that repeated calls do not compete over the scale.
 */
namespace Vantorrow.Game.UI;

/// <summary>Shrinks its node for a moment when asked.</summary>
public sealed class UIShrinkFast : QVBehaviour
{
    public float shrinkFactor = 0.6f;
    public float shrinkDuration = 0.25f;

    public void ShrinkImmediately()
    {
        Node.KillTweens();
        Node.TweenScale(shrinkFactor, shrinkDuration).Then(() => Node.TweenScale(1, shrinkDuration));
    }

    protected override void OnDisable()
    {
        Node.KillTweens();
        Node.LocalScale = Vector3.One;
    }
}
