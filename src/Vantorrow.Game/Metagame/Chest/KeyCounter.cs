namespace Vantorrow.Game.Metagame;

/// <summary>The row of the chest room's keys.</summary>
public sealed class KeyCounter : QVBehaviour
{
    public required KeyIllustration[] keyIllustrations;

    /// <summary>Lights the first keys and puts out the rest.</summary>
    public void ShowLit(int keys)
    {
        foreach (var (i, key) in keyIllustrations.Index())
        {
            key.TurnOn(i < keys);
        }
    }

    public void RefillAllKey() => ShowLit(keyIllustrations.Length);

    public bool IsAllKeyConsumed() => !keyIllustrations.Any(key => key.IsAvailable);
}
