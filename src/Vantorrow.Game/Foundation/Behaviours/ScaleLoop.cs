namespace Vantorrow.Game.Foundation;

/// <summary>Pulses its node for ever between two multiples of its scale.</summary>
public sealed class ScaleLoop : QVBehaviour
{
    public float timePerUnit;
    public float min;
    public float max;
    public Ease easyType = Ease.OutQuad;

    protected override void OnFirstFrame()
    {
        var normalScale = Node.LocalScale;
        Node.TweenScale(normalScale * min, timePerUnit).From(normalScale * max).Eased(easyType).Loops(mode: LoopMode.Yoyo);
    }
}
