namespace Vantorrow.Content.DevScenes;

/// <summary>Shows what a developer scene's components hold, refreshed every frame.</summary>
public sealed class Readout(Label label, Func<string> read) : Component
{
    protected override void OnLateFrame() => label.Text = read();
}
