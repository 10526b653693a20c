namespace Vantorrow.Game.Foundation;

/// <summary>The kinds of haptic pulse, numbered as the device knows them.</summary>
public enum QvHapticTypes { Selection, Success, Warning, Failure, LightImpact, MediumImpact, HeavyImpact, RigidImpact, SoftImpact, None }

/// <summary>Plays haptic pulses while the player has them switched on.</summary>
public static class QVVibrate
{
    public static void Haptic(QvHapticTypes type)
    {
        if (GameManager.Instance.data.setting.haptic)
        {
            World.Current.Service<IDevice>().PlayHaptic(type);
        }
    }
}
