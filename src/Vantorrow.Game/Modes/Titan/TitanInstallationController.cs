namespace Vantorrow.Game.Modes;

/// <summary>
/// Runs the assembly cutscene of a level that holds a titan core. It lives and dies with its level scene, so every core
/// level ends through its own controller and its own done action.
/// </summary>
public sealed class TitanInstallationController : QVBehaviour, ITitanCutscene
{
    private const float CutsceneBlendSeconds = 0.05f;

    private static readonly PerWorld<TitanInstallationController?> _live = new();

    public bool isGameplay = true;
    public int maxCore = 1;
    public required TitanAppearController titanAppear;
    public required TitanCameraController titanCamera;
    public required TitanCoreUI titanUI;
    public required Timeline cutscene;
    public required Node titansUI;
    public required Node cutsceneContainer;

    private TitanInstallationData _data = new();
    private Action? _sceneDoneAction;

    /// <summary>The controller of the level that is loaded, if it holds one.</summary>
    public static TitanInstallationController? Existing => _live.Value.IfLive();

    public TitanInstallationData Data => _data;

    public void Init()
    {
        maxCore = 1;
        UpdateData();
    }

    /// <summary>Outside the game, such as in a preview, the titan data to show instead of the saved record.</summary>
    public void SetData(TitanInstallationData data) => _data = data;

    public void UpdateData()
    {
        if (isGameplay)
        {
            _data = Gm.data.titanInstall.data;
        }
    }

    public void PlayCutScene(Action passAction)
    {
        CameraManager.Instance.SetBlendSpeed(false, CutsceneBlendSeconds);
        cutscene.Play();
        _sceneDoneAction ??= passAction;
    }

    public void StopCutScene() => cutscene.Stop();

    public void SetTitan() => titanAppear.SetActiveTitan(_data.currentType);

    public void CheckTitan()
    {
        if (titanAppear.CheckTitanEngageable(_data.currentCollectedCore >= maxCore))
        {
            PlayTitanSfx();
        }
    }

    public void PlayTitanSfx() => titanAppear.PlayAssemblySound(isGameplay);

    public void TurnOnMainCam() => titanCamera.TurnOnCamAtIndex(0);

    /// <summary>One of the two close-ups, never the main camera.</summary>
    public void TurnOnPartCam() => titanCamera.TurnOnCamAtIndex(Rng.Game.Range(1, 3));

    public void TurnOnCoreUI()
    {
        titanUI.SetActiveCoreUI(true);
        titanUI.InitCoreFrame(_data.currentType, maxCore);
        titanUI.SetCoreCollected(_data.currentType, _data.currentCollectedCore);
    }

    public void TurnOffCoreUI() => titanUI.SetActiveCoreUI(false);

    public void DemolishCutscene()
    {
        titansUI.SetActive(false);
        cutsceneContainer.SetActive(false);
        _sceneDoneAction?.Invoke();
    }

    protected override void OnCreate() => _live.Value = this;
}
