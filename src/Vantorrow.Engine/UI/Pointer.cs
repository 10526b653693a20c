namespace Vantorrow.Engine.UI;

// Each notice goes to the topmost element under the pointer or, failing that, to the nearest node above it that listens.
// Points are in window pixels from the bottom left.

/// <summary>Hears the pointer go down on its node.</summary>
public interface IPointerDown
{
    void OnPointerDown(Vector2 point);
}

/// <summary>Hears the end of a press that began on its node, wherever the pointer now is.</summary>
public interface IPointerUp
{
    void OnPointerUp(Vector2 point);
}

/// <summary>Hears a press that began and ended on its node without turning into a drag.</summary>
public interface IPointerClick
{
    void OnPointerClick(Vector2 point);
}

/// <summary>Hears the pointer move while it is held.</summary>
public interface IPointerDrag
{
    void OnPointerDrag(Vector2 point, Vector2 movement);

    void OnDragEnd();
}

/// <summary>Hears the mouse wheel, in notches away from the player.</summary>
public interface IPointerWheel
{
    void OnWheel(float notches);
}
