namespace Vantorrow.Game.Levels;

/// <summary>A titan core: reaching it banks the core in the save at once, then the titan's cutscene wins the run.</summary>
public sealed class EnergyCore : MapObjective
{
    private const float CutsceneDelay = 0.5f;

    public required Node coreModel;
    public required Node rescueEffect;
    public required Node exitEffect;
    public Dictionary<TitanType, Node> titanCoreDict = [];

    /// <summary>The titan's scene; without one the run is won as soon as the cutscene would have begun.</summary>
    public ITitanCutscene? titanCutscene;

    // The run in which the core was reached: the win is that run's, whatever has been loaded by the time the cutscene ends.
    private ICampaignArena? _reachedIn;

    public override void Prepare() => InitCore();

    /// <summary>Shows the core of the titan that is being built.</summary>
    public void InitCore()
    {
        var current = GameManager.Instance.data.titanInstall.data.currentType;
        foreach (var (type, model) in titanCoreDict.OrderBy(pair => pair.Key))
        {
            model.SetActive(type == current);
        }
    }

    /// <summary>Called when the titan's cutscene ends.</summary>
    public void ShowPlayerWin() => (_reachedIn ?? Arena.Current as ICampaignArena)?.NotifyPlayerVictory(true, null, false);

    protected override void CheckColliderEnter(Collider other)
    {
        base.CheckColliderEnter(other);
        if (!Reach(other, out _, out var level))
        {
            return;
        }

        _reachedIn = level;
        PauseRun(level);

        // Written before the cutscene, so that quitting during it keeps the core.
        GameManager.Instance.data.titanInstall.IncreaseCore();
        titanCutscene?.Init();
        TurnHighlightHint(false);
        coreModel.SetActive(false);
        exitEffect.SetActive(false);
        rescueEffect.Restart();
        AudioAssistant.Shot(TypeSound.CollectMoney);
        CallLater(CutsceneDelay, PlayCutscene);
    }

    private void PlayCutscene()
    {
        StopMusic();
        if (titanCutscene is { } cutscene)
        {
            cutscene.PlayCutScene(ShowPlayerWin);
        }
        else
        {
            ShowPlayerWin();
        }
    }
}
