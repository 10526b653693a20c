namespace Vantorrow.Game.Foundation;

/// <summary>Changes scene behind the loading view, then runs the action stored for the new scene.</summary>
public sealed class LoadingManager : Singleton<LoadingManager>
{
    private const float LeadSeconds = 0.1f;
    private const float TailSeconds = 0.5f;
    private const float AppOpenAdWait = 6;
    private const float CreepSpeed = 0.15f;
    private const float FinishSpeed = 2;

    private readonly Dictionary<SceneIndex, Action?> _sceneLoadedSpecialAction = [];

    private static bool AwaitsAppOpenAd => GameManager.EnableAds && !AppOpenAdManager.showedFirstOpenAd;

    /// <param name="type">Any scene's number; a level's lies beyond the named ones.</param>
    /// <param name="action">Stays stored for later loads of the scene.</param>
    /// <param name="overrideNullAction">Lets a missing action clear the stored one.</param>
    public void LoadScene(SceneIndex type, Action? action = null, bool overrideNullAction = false)
    {
        AudioAssistant.Instance.PlayMusic("LoadingTheme");
        if (action is not null || overrideNullAction)
        {
            SetSceneAction(type, action);
        }

        EventGlobalManager.Instance.OnStartLoadScene.Raise();
        StartRoutine(Load(type));
    }

    public void SetSceneAction(SceneIndex scene, Action? action) => _sceneLoadedSpecialAction[scene] = action;

    private IEnumerator<Wait> Load(SceneIndex scene)
    {
        yield return Yielders.Get(LeadSeconds);
        var view = GUIManager.Instance.loadingUi;
        var load = Scenes.Load((int)scene, held: true);
        for (var waited = 0f; !load.IsDone; waited += Time.Delta)
        {
            view.Progress(load.Progress, CreepSpeed);
            if (load.Progress >= SceneLoad.Ready && (waited > AppOpenAdWait || !AwaitsAppOpenAd))
            {
                load.Held = false;
            }

            yield return Wait.NextFrame;
        }

        Scenes.ReleaseUnused();
        view.Progress(1, FinishSpeed);
        yield return Yielders.Get(TailSeconds);
        EventGlobalManager.Instance.OnFinishLoadScene.Raise();
        _sceneLoadedSpecialAction.GetValueOrDefault(scene)?.Invoke();
    }
}
