namespace Vantorrow.Game.UI;

/// <summary>A spotlight on one point of the screen, with a line of guidance and a target that has to be clicked.</summary>
public sealed class TargetPoint : QVBehaviour
{
    /// <summary>The run waits for this click, so the target stays this share of the window's size inside its edges.</summary>
    private const float EdgeMargin = 0.03f;

    public required Node mask;
    public required Node fakeMask;
    public required Node imageMask;
    public required Button targetButton;
    public required Label guideText;

    private Action[] _steps = [];
    private string[] _guides = [];
    private int _currentOrderIndex;
    private Node? _holeRef;
    private Vector3? _worldPoint;

    public void CreateMaskAtPosition(Vector3 screenPoint)
    {
        _holeRef = null;
        _worldPoint = null;
        SetActiveButton(true);
        MoveTo(screenPoint);
        mask.Restart();
    }

    public void CreateMaskAtPosition(Node hole)
    {
        CreateMaskAtPosition(hole.Position);
        _holeRef = hole;
    }

    /// <summary>Lights a point of the world, and stays on it if the window changes shape.</summary>
    public void CreateMaskOver(Vector3 worldPoint)
    {
        CreateMaskAtPosition(ScreenPointOf(worldPoint));
        _worldPoint = worldPoint;
    }

    /// <summary>Whether the camera takes in a point of the world far enough inside the window's edges for the target to stand on it.</summary>
    public static bool CanStandOn(Vector3 worldPoint)
    {
        if (Camera.Main?.WorldToViewport(worldPoint) is not { } seen)
        {
            return true;
        }

        var across = new Vector2(seen.X, seen.Y);
        return seen.Z > 0 && across == Vector2.Clamp(across, new Vector2(EdgeMargin), new Vector2(1 - EdgeMargin));
    }

    public void RegisterEvents(Action[] actions, string[] guide)
    {
        _steps = actions;
        _guides = guide;
        _currentOrderIndex = 0;
        guideText.Text = guide[0];
        targetButton.Clicked.Add(TakeStep);
    }

    public void RegisterEvent(Action action, string guide) => RegisterEvents([action], [guide]);

    public void UnregisterEvent() => targetButton.Clicked.Clear();

    public void SetActiveButton(bool active)
    {
        targetButton.Enabled = active;
        targetButton.Interactable = active;
        imageMask.SetActive(active);
    }

    public void SetActiveMask(bool active) => mask.SetActive(active);

    protected override void OnDisable()
    {
        SetActiveMask(false);
        UnregisterEvent();
    }

    protected override void OnLateFrame()
    {
        if (_holeRef.IsLive())
        {
            MoveTo(_holeRef.Position);
        }
        else if (_worldPoint is { } point)
        {
            MoveTo(ScreenPointOf(point));
        }
    }

    private static Vector3 ScreenPointOf(Vector3 worldPoint) => Camera.Main?.WorldToScreen(worldPoint) ?? new Vector3(Screen.Size / 2, 0);

    private void MoveTo(Vector3 screenPoint)
    {
        var inside = Vector2.Clamp(new Vector2(screenPoint.X, screenPoint.Y), Screen.Size * EdgeMargin, Screen.Size * (1 - EdgeMargin));
        mask.Position = new Vector3(inside, 0);
        fakeMask.Position = new Vector3(inside, 0);
    }

    private void TakeStep()
    {
        var step = _steps[_currentOrderIndex++];
        if (_currentOrderIndex < _guides.Length)
        {
            guideText.Text = _guides[_currentOrderIndex];
        }

        step();
    }
}
