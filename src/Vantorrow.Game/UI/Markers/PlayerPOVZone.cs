namespace Vantorrow.Game.UI;

/// <summary>The frame around a nextbot player's view, which snaps shut on a kill.</summary>
public sealed class PlayerPOVZone : Component
{
    public required UIShrinkFast pov;

    public void NextbotKill()
    {
        pov.ShrinkImmediately();
    }
}
