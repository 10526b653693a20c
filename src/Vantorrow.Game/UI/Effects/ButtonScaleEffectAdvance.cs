/*
 * Starts a yoyo scale tween when enabled and kills it when disabled, resetting the scale both
 * times so that a pulse cut short does not set the size of the next.
 */
namespace Vantorrow.Game.UI;

/// <summary>Pulses its node for as long as it is enabled.</summary>
public sealed class ButtonScaleEffectAdvance : QVBehaviour
{
    public float duration = 0.75f;
    public float to = 1.1f;

    public void EndFluffing() => Node.KillTweens();

    protected override void OnEnable()
    {
        Node.LocalScale = Vector3.One;
        Node.TweenScale(to, duration).Eased(Ease.InOutSine).Loops(mode: LoopMode.Yoyo);
    }

    protected override void OnDisable()
    {
        EndFluffing();
        Node.LocalScale = Vector3.One;
    }
}
