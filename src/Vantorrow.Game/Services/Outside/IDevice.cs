namespace Vantorrow.Game.Services;

/// <summary>What the game asks of the machine that it runs on.</summary>
public interface IDevice
{
    bool IsOnline { get; }

    void PlayHaptic(QvHapticTypes type);
}
