namespace Vantorrow.Game.Modes;

/// <summary>A potion dropped by a dying victim, which is gone a few seconds later.</summary>
public sealed class PoisonPotion : Component
{
    private const float Lifetime = 5;

    protected override void OnFirstFrame() => StartRoutine(Vanish());

    private IEnumerator<Wait> Vanish()
    {
        yield return Yielders.Get(Lifetime);
        Node.Destroy();
    }
}
