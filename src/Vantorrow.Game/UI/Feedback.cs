namespace Vantorrow.Game.UI;

/// <summary>What the player hears and feels of the interface.</summary>
public static class Feedback
{
    /// <summary>The click and the firm tap of a button that decides something.</summary>
    public static void Press()
    {
        AudioAssistant.Shot(TypeSound.Button);
        QVVibrate.Haptic(QvHapticTypes.RigidImpact);
    }
}
