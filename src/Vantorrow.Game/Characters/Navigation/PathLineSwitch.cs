namespace Vantorrow.Game.Characters;

/// <summary>Shows a survivor player the way to the objective from the moment its hint appears until the run ends.</summary>
public sealed class PathLineSwitch : Component
{
    public required NavmeshPathDraw pathDraw;

    protected override void OnFrame()
    {
        var level = LevelController.Existing?.CurrentLevel.IfLive();
        var target = level is { Notified: false } && level.CurPlayer.IfLive() is { IsAlive: true } && level.IsPlayerSurvivor()
            ? level.LevelTarget.IfLive()
            : null;
        if (target is { Node.IsActive: true, exitText.IsActive: true })
        {
            pathDraw.start = level!.CurPlayer.Node;
            pathDraw.SetDestination(target.Node);
            Show(true);
        }
        else
        {
            Show(false);
        }
    }

    /// <summary>Switching the whole drawer, not just its line, makes it search afresh when it comes back.</summary>
    private void Show(bool on)
    {
        if (pathDraw.Enabled == on && pathDraw.worldLineRenderer.Enabled == on)
        {
            return;
        }

        if (!on)
        {
            // A line kept from before would flash its old way for a frame when it comes back.
            pathDraw.worldLineRenderer.SetPoints();
            pathDraw.minimapLineRenderer.SetPoints();
        }

        pathDraw.Enabled = on;
        pathDraw.SetWorldPathVisible(on);
        pathDraw.SetMiniMapPathVisible(on);
    }
}
