/*
 * Keeps a ring on the screen over one character until it is given back to its container. Init
 * binds the target and, for a positive duration, schedules the return; OnLateFrame then moves,
 * scales and shows or hides the ring. GoBackToTheRoot ends the binding from either side, whether
 * the time is up or someone calls it early.
 */
namespace Vantorrow.Game.UI;

/// <summary>A ring over one enemy, sized by its distance.</summary>
public sealed class SpriteFollow : Component
{
    public float standardDist = 23.6f;
    public required Node circleImage;
    public required Node image;

    private Character? _targetObject;
    private Camera? _mainCamera;
    private SpriteFollowContainer? _followContainer;
    private Renderer[] _refRenderers = [];

    public void SetContainer(SpriteFollowContainer container)
    {
        _followContainer = container;
    }

    /// <summary>Binds the ring for a duration, or with 0 until the target dies.</summary>
    public void Init(Character target, Camera? renderCam, float duration)
    {
        _targetObject = target;
        _mainCamera = renderCam;
        _refRenderers = target.Get<NpcModelController>()?.Renderers ?? [];
        // Hidden until the first late frame has placed the ring, so it doesn't flash at its
        // previous spot.
        image.SetActive(false);
        if (duration > 0)
        {
            CallLater(duration, GoBackToTheRoot);
        }
    }

    public void GoBackToTheRoot()
    {
        // A null target means the ring is already back, so a repeated call can't return it to the
        // pool twice.
        if (_targetObject is null)
        {
            return;
        }

        // Without this, the timer of a ring taken back early could end its next binding too soon.
        CancelCall(nameof(GoBackToTheRoot));
        _targetObject.SetTutTarget(null);
        _targetObject = null;
        _refRenderers = [];
        _followContainer?.MakeEffectBackToPool(this);
    }

    public bool IsRefTargetVisible()
    {
        // One running renderer within the camera's view is enough. A target without renderers
        // counts as unseen, so its ring stays hidden.
        foreach (var renderer in _refRenderers)
        {
            if (renderer.IsRunning && _mainCamera.IsLive() && _mainCamera.Sees(renderer.Bounds))
            {
                return true;
            }
        }

        return false;
    }

    protected override void OnLateFrame()
    {
        if (!_targetObject.IsLive() || !_mainCamera.IsLive())
        {
            return;
        }

        var point = _targetObject.TargetWP.Position;
        var onScreen = _mainCamera.WorldToScreen(point);
        circleImage.Position = onScreen with { Z = 0 };
        // The scale is 1 at standardDist and shrinks with distance: 0.5 at 47.2. Distances below 1
        // count as 1, which caps the scale at 23.6 and avoids a division by zero.
        circleImage.LocalScale = new Vector3(standardDist / MathF.Max(Vector3.Distance(_mainCamera.Node.Position, point), 1));
        image.SetActive(onScreen.Z > 0 && IsRefTargetVisible());
    }
}
