namespace Vantorrow.Engine.UI;

/// <summary>
/// Hands the free pointer to the interface and, while the mouse is captured, the hot keys to their buttons. While the pointer
/// is free, Escape presses the frontmost button with that hot key that a click could reach: a close or back button.
/// </summary>
internal sealed class UiInput : WorldSystem
{
    private const float DragStartUnits = 14;

    private readonly List<Button> _buttons = [];
    private readonly List<Button> _heldByKey = [];
    private Node? _pressed;
    private Node? _clickable;
    private Node? _draggable;
    private UiBox _clickableBox;
    private Vector2 _lastPoint;
    private bool _isDragging;

    public override Phase Phase => Phase.Pointer;

    /// <summary>The node that a click would go to.</summary>
    public Node? Hovered { get; private set; }

    protected internal override void Step()
    {
        Hovered = null;
        if (Input.MouseCaptured)
        {
            PressHotKeys();
        }
        else
        {
            FollowPointer();
            PressBackButton();
        }

        // A press can also be lost: to a capture, or to a loss of focus that clears the held keys.
        if (Input.MouseCaptured || !Input.Held(Key.MouseLeft))
        {
            EndPress(Input.MousePosition);
        }

        ReleaseHotKeys();
    }

    private static Node? ListenerOf<T>(Node? node) where T : class
    {
        for (; node is not null; node = node.Parent)
        {
            for (var i = 0; i < node.Components.Count; i++)
            {
                if (node.Components[i] is T && node.Components[i].IsRunning)
                {
                    return node;
                }
            }
        }

        return null;
    }

    /// <summary>Whether the node is the other or lies inside it; anything lies inside nothing.</summary>
    private static bool IsWithin(Node? node, Node? other)
    {
        for (; node is not null; node = node.Parent)
        {
            if (node == other)
            {
                return true;
            }
        }

        return other is null;
    }

    private static void Tell<T, TArgument>(Node? node, TArgument argument, Action<T, TArgument> notice) where T : class
    {
        for (var i = 0; node.IsLive() && i < node.Components.Count; i++)
        {
            if (node.Components[i] is T listener && node.Components[i].IsRunning)
            {
                notice(listener, argument);
            }
        }
    }

    private static void TellDown(Node? node, Vector2 point) =>
        Tell<IPointerDown, Vector2>(node, point, static (it, at) => it.OnPointerDown(at));

    private static void TellUp(Node? node, Vector2 point) => Tell<IPointerUp, Vector2>(node, point, static (it, at) => it.OnPointerUp(at));

    private static void TellClick(Node? node, Vector2 point) =>
        Tell<IPointerClick, Vector2>(node, point, static (it, at) => it.OnPointerClick(at));

    private void FollowPointer()
    {
        for (var i = 0; i < Input.PointerEvents.Count && !Input.MouseCaptured; i++)
        {
            var (isPress, point) = Input.PointerEvents[i];
            if (isPress)
            {
                BeginPress(point);
            }
            else
            {
                Release(point);
            }
        }

        Drag(Input.MousePosition);
        var under = Ui.InputAt(Input.MousePosition);
        Hovered = _isDragging ? null : ListenerOf<IPointerClick>(under);
        if (Input.Wheel != 0)
        {
            Tell<IPointerWheel, float>(ListenerOf<IPointerWheel>(under), Input.Wheel, static (it, notches) => it.OnWheel(notches));
        }
    }

    private void BeginPress(Vector2 point)
    {
        EndPress(point);
        var under = Ui.InputAt(point);
        _clickable = ListenerOf<IPointerClick>(under);
        _clickableBox = _clickable is null ? default : Ui.BoxOf(_clickable);
        _draggable = ListenerOf<IPointerDrag>(under);
        _pressed = ListenerOf<IPointerDown>(under) ?? ListenerOf<IPointerUp>(under);
        _lastPoint = point;
        TellDown(_pressed, point);
    }

    private void Drag(Vector2 point)
    {
        var movement = point - _lastPoint;
        if (_draggable is null || movement.Length() <= (_isDragging ? 0 : DragStartUnits * Canvas.PixelsPerUnit))
        {
            return;
        }

        (_isDragging, _clickable, _lastPoint) = (true, null, point);
        Tell<IPointerDrag, (Vector2 Point, Vector2 Movement)>(
            _draggable, (point, movement), static (it, drag) => it.OnPointerDrag(drag.Point, drag.Movement));
    }

    private void Release(Vector2 point)
    {
        Drag(point);

        // Asked before the release is told, since that may start to move the button. A button may also shrink as it is pressed,
        // or drift under a pointer that stays: the release counts where the button stood at the press, unless another took it.
        var over = ListenerOf<IPointerClick>(Ui.InputAt(point));
        var clicked = over == _clickable || (_clickableBox.Contains(point) && IsWithin(_clickable, over)) ? _clickable : null;
        EndPress(point);
        TellClick(clicked, point);
    }

    private void EndPress(Vector2 point)
    {
        var (pressed, dragged) = (_pressed, _isDragging ? _draggable : null);
        (_pressed, _clickable, _draggable, _isDragging) = (null, null, null, false);
        TellUp(pressed, point);
        Tell<IPointerDrag, bool>(dragged, true, static (it, _) => it.OnDragEnd());
    }

    private void PressHotKeys()
    {
        if (World.Current.Controls.Pressed.Count == 0)
        {
            return;
        }

        // All are chosen before any is pressed: a key that swaps two buttons must not press the second as well.
        GatherButtons();
        _buttons.RemoveAll(static button => !Input.Pressed(button.HotKey) || !button.IsUsable || !Ui.IsShown(button.Node));
        foreach (var button in _buttons)
        {
            PressByKey(button);
        }
    }

    private void PressBackButton()
    {
        if (!Input.Pressed(Key.Escape))
        {
            return;
        }

        // From the front: the buttons are gathered in the order in which they are drawn.
        GatherButtons();
        for (var i = _buttons.Count - 1; i >= 0; i--)
        {
            if (_buttons[i].HotKey == Key.Escape && Ui.IsShown(_buttons[i].Node) && Ui.CanClick(_buttons[i]))
            {
                PressByKey(_buttons[i]);
                return;
            }
        }
    }

    private void GatherButtons()
    {
        _buttons.Clear();
        foreach (var canvas in UiSystem.Current.Canvases)
        {
            if (canvas.IsScreenRoot)
            {
                canvas.Node.GetAllInChildren(into: _buttons);
            }
        }
    }

    private void PressByKey(Button button)
    {
        var point = Ui.PointOf(button.Node);
        _heldByKey.Add(button);
        TellDown(button.Node, point);
        TellClick(button.Node, point);
    }

    private void ReleaseHotKeys()
    {
        for (var i = _heldByKey.Count - 1; i >= 0; i--)
        {
            var button = _heldByKey[i];
            if (!World.Current.Controls.Held.Contains(button.HotKey))
            {
                _heldByKey.RemoveAt(i);
                TellUp(button.Node, Input.MousePosition);
            }
        }
    }
}
