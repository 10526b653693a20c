namespace Vantorrow.Game.Levels;

/// <summary>Hears the ends of the two camera blends that the game reacts to.</summary>
public sealed class CameraEventController : Component
{
    public void OnCameraFromViewToPlayerBlended()
    {
        if (Arena.Current is { } arena)
        {
            arena.EnablePlayScreen();
            arena.SetPlayerSkinActive(false);
            arena.SetPlayerArmActive(true);
        }
    }

    public void OnCameraFromPlayToDefeatBlended() => QVVibrate.Haptic(QvHapticTypes.Failure);
}
