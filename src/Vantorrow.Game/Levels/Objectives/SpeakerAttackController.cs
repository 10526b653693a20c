namespace Vantorrow.Game.Levels;

/// <summary>The cutscene of a speaker level, whose signal ends the run. One lives in each speaker level, and goes with it.</summary>
public sealed class SpeakerAttackController : Component
{
    private static readonly PerWorld<SpeakerAttackController?> _live = new();

    public required Timeline cutscene;
    public required Node speakerUI;

    /// <summary>The one of the level that is loaded, if it has one.</summary>
    public static SpeakerAttackController? Existing => _live.Value.IfLive();

    public void PlayCutscene()
    {
        cutscene.Play();
        speakerUI.SetActive(true);
    }

    /// <summary>For a signal of the cutscene.</summary>
    public void NotifyPlayerWin()
    {
        (Arena.Current as ICampaignArena)?.NotifyPlayerVictory(true, null, false);
        speakerUI.SetActive(false);
    }

    protected override void OnCreate() => _live.Value = this;
}
