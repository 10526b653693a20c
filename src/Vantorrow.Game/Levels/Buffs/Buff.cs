namespace Vantorrow.Game.Levels;

/// <summary>One running timed buff.</summary>
public sealed class Buff(BuffType buffType, float duration)
{
    /// <summary>How long a buff from a pick-up lasts.</summary>
    public const float TemporarySeconds = 6;

    /// <summary>Stands for the rest of the run.</summary>
    public const float WholeRunSeconds = 999999;

    public BuffType BuffType { get; set; } = buffType;

    public float BuffDuration { get; set; } = duration;

    public float BuffTimer { get; set; } = duration;

    public void Refresh(bool isTemp)
    {
        BuffTimer = isTemp ? TemporarySeconds : WholeRunSeconds;
    }
}
