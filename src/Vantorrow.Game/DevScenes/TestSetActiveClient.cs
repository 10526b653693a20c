namespace Vantorrow.Game.DevScenes;

/// <summary>An object that another switches on and off.</summary>
public sealed class TestSetActiveClient : Component
{
    public void ToggleGOActive() => Node.SetActive(!Node.ActiveSelf);
}
