namespace Vantorrow.Game.Characters;

/// <summary>A footstep puff that finds its own way back to the pool.</summary>
public sealed class MoveEffect : QVBehaviour
{
    public float delay = 2;

    public void StartDelayDisappearing() => CallLater(delay, BackToPool);

    private void BackToPool() => MoveEffectContainer.Instance.MakeEffectBackToPool(this);
}
