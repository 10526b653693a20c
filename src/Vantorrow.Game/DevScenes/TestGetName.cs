namespace Vantorrow.Game.DevScenes;

/// <summary>Answers an object's name, for a binding to read.</summary>
public sealed class TestGetName : Component
{
    public string GetNameOfObject(Node gameObject) => gameObject.Name;
}
