namespace Vantorrow.Game.Levels;

/// <summary>Hears the ends of the two camera blends that the game reacts to.</summary>
public sealed class CameraEventController : Component
{
    private bool _awaitsPlayerView;

    /// <summary>Call this as the intro camera goes off. Only the blend that follows opens a display; a return from a cutscene does not.</summary>
    public void AwaitPlayerView()
    {
        _awaitsPlayerView = true;
        Camera.Main?.Get<CameraDirector>()?.Blended.Add(OnBlended);
    }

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

    protected override void OnDisable() => Camera.Main?.Get<CameraDirector>()?.Blended.Remove(OnBlended);

    private void OnBlended(CameraBlend blend)
    {
        if (Arena.Current?.CurPlayer is not { } player)
        {
            return;
        }

        if (_awaitsPlayerView && blend.To.Node.IsWithin(player.CameraHolder.Node))
        {
            _awaitsPlayerView = false;
            OnCameraFromViewToPlayerBlended();
        }
        else if (blend.To.Node.IsWithin(player.playerDefeatCameraContainer))
        {
            OnCameraFromPlayToDefeatBlended();
        }
    }
}
