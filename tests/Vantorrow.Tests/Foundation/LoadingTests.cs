/*
 * Times the scene loads of LoadingManager and the logo's fade into the splash. The constructor
 * brings the game to its first level with the loading view closed, so a load in a test begins from
 * rest. Tests that are not about ads switch them off, which removes the wait for an app-open ad
 * and leaves only the short minimum of a load.
 */
using Vantorrow.Content.Interface;

namespace Vantorrow.Tests.Foundation;

public sealed class LoadingTests : Splash
{
    public LoadingTests()
    {
        Start(SaveFormat.Write(new GameData { user = { isConsentUpdated = true } }));
        Step();
        // All three conditions are needed, because the scene can be current while the load is
        // still finishing and the view still covers it.
        RunUntil(() => Scenes.Current == LevelController.FirstLevelScene && !Scenes.IsLoading && !GUIManager.Instance.loadingUi.IsShown);
    }

    private static LoadingManager Loader => LoadingManager.Instance;

    [Fact]
    public void With_ads_off_a_load_waits_only_for_the_scene_behind_the_loading_view()
    {
        RemoteConfigManager.Instance.shouldShowAds = false;
        var finished = 0;
        EventGlobalManager.Instance.OnFinishLoadScene.Add(() => finished++);

        Loader.LoadScene(SceneIndex.Bonus);
        Assert.True(GUIManager.Instance.loadingUi.IsShown);
        var seconds = RunUntil(() => finished > 0);

        Assert.InRange(seconds, 0.6f, 0.75f);
        Assert.Equal((int)SceneIndex.Bonus, Scenes.Current);
        // The finish event ended the run above, so the view must be hidden by the frame in which
        // that event is raised.
        Assert.False(GUIManager.Instance.loadingUi.IsShown);
    }

    [Fact]
    public void The_bar_never_runs_back_not_even_when_one_load_leads_straight_into_another()
    {
        RemoteConfigManager.Instance.shouldShowAds = false;
        var view = GUIManager.Instance.loadingUi;
        // The second load starts from the finishing action of the first, so the bar must carry on
        // from where it stands instead of returning to 0.
        Loader.LoadScene(SceneIndex.Boss, () => Loader.LoadScene(SceneIndex.Bonus));
        List<float> shown = [];
        AfterFrame = () =>
        {
            if (view.IsShown)
            {
                shown.Add(view.progressBar.Value);
            }
        };

        RunUntil(() => Scenes.Current == (int)SceneIndex.Bonus && !view.IsShown);
        Assert.Equal(1, shown[^1], tolerance: 0.01f);
        // Pairs each value with the next, so 0, 0.4, 1 is checked as 0 to 0.4 and 0.4 to 1.
        // Standing still is allowed.
        Assert.All(shown.Zip(shown.Skip(1)), step => Assert.True(step.Second >= step.First, $"{step.First} then {step.Second}"));

        Step();
        // The view has closed by now, so this load counts as a new one and its bar starts at 0.
        Loader.LoadScene(SceneIndex.Boss);
        Step();
        Assert.Equal(0, view.progressBar.Value);
    }

    [Fact]
    public void While_the_first_app_open_ad_is_awaited_a_load_holds_six_seconds_unless_one_shows()
    {
        Loader.LoadScene(SceneIndex.Boss);
        Assert.InRange(RunUntil(() => Scenes.Current == (int)SceneIndex.Boss), 6, 6.3f);

        Loader.LoadScene(SceneIndex.Bonus);
        Run(2);
        // Two seconds into the hold, the flag releases the load almost at once instead of after
        // the remaining four.
        AppOpenAdManager.showedFirstOpenAd = true;
        Assert.InRange(RunUntil(() => Scenes.Current == (int)SceneIndex.Bonus), 0, 0.1f);
    }

    [Fact]
    public void A_scene_keeps_its_action_until_another_action_or_an_override_replaces_it()
    {
        RemoteConfigManager.Instance.shouldShowAds = false;
        var runs = new List<string>();
        Loader.LoadScene(SceneIndex.Boss, () => runs.Add("lobby"));
        RunUntil(() => runs.Count == 1);
        // Passing no action keeps the one stored for the scene, so "lobby" is added a second time.
        Loader.LoadScene(SceneIndex.Boss);
        RunUntil(() => runs.Count == 2);

        // Only with the override does a null action clear the stored one. The second of running
        // that follows is longer than a load with ads off takes.
        Loader.LoadScene(SceneIndex.Boss, null, overrideNullAction: true);
        Run(1);
        Assert.Equal(["lobby", "lobby"], runs);
    }

    [Fact]
    public void The_logo_shows_clear_for_three_seconds_and_a_third_then_whitens_and_opens_the_splash()
    {
        var opened = false;
        // Replaces the splash with a recipe that only notes its opening, so the test ends there
        // and no game starts.
        Scenes.Register((int)SceneIndex.Splash, new SceneRecipe("Splash", _ => opened = true));
        var cover = Root("Logo").Part(new Image());
        cover.Node.Add(new LogoSceneController { fade = cover });
        Step();

        // The cover is still clear at 3.25 seconds and partly white at 3.45. The splash opens 0.1
        // to 0.3 seconds later, when the cover is fully opaque.
        Run(3.25f);
        Assert.Equal(0, cover.Color.A);
        Run(0.2f);
        Assert.InRange(cover.Color.A, 0.1f, 0.99f);
        Assert.InRange(RunUntil(() => opened), 0.1f, 0.3f);
        Assert.Equal(Color.White.WithAlpha(1), cover.Color);
    }
}
