/*
 * Reaching the speaker pauses the run, hides the player's arms, switches the view camera on and
 * starts Wake, which times the shock and the camera turn and then hands over to the level's
 * SpeakerAttackController. The win is not reported on entry: it waits for the cutscene's signal,
 * or comes from ShowPlayerWin at the end of Wake when the level has no such controller.
 */
namespace Vantorrow.Game.Levels;

/// <summary>The gigantic speaker: reaching it wakes it, and its cutscene wins the run.</summary>
public sealed class SpeakerCannon : MapObjective
{
    private const float Fade = 0.2f;
    private const float ShockAt = 1.2f;
    private const float TurnAt = 2.25f;
    private const float TurnYaw = -52.5f;
    private const float TurnSeconds = 0.5f;
    private const float CutsceneAfterTurn = 0.25f;
    private const float SoundStopsAt = 12;

    public required Animator cannonAnimator;
    public required Node cageModel;
    public required Node rescueEffect;
    public required Node exitEffect;
    public required Node shockEffect;
    public required Node speakerModel;
    public required Node viewCamera;
    public SoundSource? atkSfx;

    /// <summary>For a signal of the cutscene.</summary>
    public void ShowPlayerWin()
    {
        (Arena.Current as ICampaignArena)?.NotifyPlayerVictory(true, null, false);
        speakerModel.SetActive(false);
    }

    protected override void CheckColliderEnter(Collider other)
    {
        base.CheckColliderEnter(other);
        if (!Reach(other, out _, out var level))
        {
            return;
        }

        PauseRun(level);
        level.SetPlayerArmActive(false);
        viewCamera.SetActive(true);
        TurnHighlightHint(false);
        cageModel.SetActive(false);
        exitEffect.SetActive(false);
        rescueEffect.Restart();
        cannonAnimator.CrossFade("StandUp", Fade);
        atkSfx?.Play();
        // Counted from the entry and independent of Wake, which reaches the cutscene after about
        // 2.25 + 0.5 + 0.25 = 3 seconds, so the sound may run on into it.
        CallLater(SoundStopsAt, () => atkSfx?.Stop(), "StopAttackSound");
        StartRoutine(Wake());
    }

    private IEnumerator<Wait> Wake()
    {
        yield return Yielders.Get(ShockAt);
        shockEffect.Restart();
        // Both times count from the start of the routine, so only the difference is waited: 2.25 -
        // 1.2 = 1.05 seconds.
        yield return Yielders.Get(TurnAt - ShockAt);
        var angles = viewCamera.LocalEuler;
        var turned = false;
        // Brings the turn into the range from -180 up to 180, so that the camera goes the short
        // way round. From a yaw of 350 the plain difference is -402.5, which becomes -42.5 and
        // ends at 307.5, the same heading as -52.5.
        var turn = ((TurnYaw - angles.Y) % 360 + 540) % 360 - 180;
        viewCamera.TweenLocalEuler(angles with { Y = angles.Y + turn }, TurnSeconds).Then(() => turned = true);
        while (!turned)
        {
            yield return Wait.NextFrame;
        }

        yield return Yielders.Get(CutsceneAfterTurn);
        StopMusic();
        speakerModel.SetActive(false);
        shockEffect.SetActive(false);
        if (SpeakerAttackController.Existing is { } attack)
        {
            attack.PlayCutscene();
        }
        else
        {
            // Without its cutscene nothing else would ever end the run.
            ShowPlayerWin();
        }
    }
}
