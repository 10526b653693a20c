namespace Vantorrow.Game.DevScenes;

/// <summary>Switches its client on and off from a button.</summary>
public sealed class TestSetActiveServer : Component
{
    public required TestSetActiveClient client;

    public void ToggleClient() => client.ToggleGOActive();
}
