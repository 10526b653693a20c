/*
 * Runs the closing show on the titans in titanDict and ends by handing the match back to
 * BonusLevel. PlayCutScene starts the timeline, then TurnOnCurrentTitan stores the one titan it
 * shows in _currentTitan, which the raise and flex poses act on, so it has to run before them.
 * Endgame is the last step and calls the controller's victory.
 */
namespace Vantorrow.Game.Modes;

/// <summary>The end cutscene of the bonus match: the titan triumphs, every enemy dies, and the victory follows.</summary>
public sealed class BonusEndgame : QVBehaviour
{
    private const float ShakeDelay = 3.5f;
    private const float ShakeIntensity = 5;
    /// <summary>
    /// With 3.5 s of delay before it, the shaking ends 8.75 s after PlayCutScene.
    /// </summary>
    private const float ShakeSeconds = 5.25f;
    private const float Fade = 0.2f;

    /// <summary>When the shaking is over; the timeline's last signal comes after it.</summary>
    public const float ShakeEnds = ShakeDelay + ShakeSeconds;

    public Dictionary<TitanType, Animator> titanDict = [];
    public required BonusLevel controller;
    public required Timeline cutscene;
    public Node? superNovaEffect;
    public float delaySuperNova = 1;
    public UIVCamShake? camShake;

    /// <summary>
    /// Stays null when titanDict has no entry for the current type; the poses are then skipped.
    /// </summary>
    private Animator? _currentTitan;

    public void PlayCutScene()
    {
        cutscene.Play();
        TurnOnCurrentTitan();
        MakeTitanRaiseHand();
        DelayShakingVCAM();
    }

    public void TurnOnCurrentTitan()
    {
        TitanType current = Gm.data.titanInstall.data.currentType;
        foreach (var (type, titan) in titanDict)
        {
            titan.Node.SetActive(type == current);
            if (type == current)
            {
                _currentTitan = titan;
            }
        }
    }

    public void MakeTitanRaiseHand()
    {
        _currentTitan?.SetFloat("Blend_Victory", 1);
        _currentTitan?.CrossFade("Victory", Fade);
    }

    public void DelayShakingVCAM() => CallLater(ShakeDelay, ShakeVCAM);

    public void ShakeVCAM() => camShake?.ShakeCamera(ShakeIntensity, ShakeSeconds);

    public void MakeTitanFlex()
    {
        _currentTitan?.CrossFade("Charge", Fade);
        CallLater(delaySuperNova, PlaySuperNova);
    }

    public void PlaySuperNova() => superNovaEffect?.Restart();

    public void MakeAllEnemyDie() => controller.KillAllSpawnedEnemies();

    public void Endgame()
    {
        // The cutscene titans go first, since the victory call shows the player as the titan
        // again.
        foreach (Animator titan in titanDict.Values)
        {
            titan.Node.SetActive(false);
        }

        controller.NotifyPlayerVictory();
    }
}
