namespace Vantorrow.Services;

/// <summary>A machine without a network check or a vibration motor: it counts as online, and haptic pulses go nowhere.</summary>
public sealed class LocalDevice : IDevice
{
    /// <summary>Cleared to play the machine that lost its network.</summary>
    public bool IsOnline { get; set; } = true;

    public int HapticsPlayed { get; private set; }

    public void PlayHaptic(QvHapticTypes type) => HapticsPlayed++;
}
