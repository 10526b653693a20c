/*
 * Init starts attribution and asks analytics to check its dependencies, whose answer is posted to
 * the main thread. Only the status Available sets firebaseApp, which AnalyticManager reads to
 * decide whether to send; remote configuration, user properties and the token handler follow from
 * there.
 */
namespace Vantorrow.Game.Services;

/// <summary>Starts messaging, analytics and attribution, and after analytics the remote configuration.</summary>
public sealed class GameServices : Singleton<GameServices>
{
    private const int SessionMinutes = 30;

    public IAnalytics? firebaseApp;
    public string firebaseMesssageToken = "";

    public bool FirebaseInited => firebaseApp is not null;

    private static QVGameSetting Settings => GameManager.Instance.gameSetting;

    public void Init()
    {
        // Kept in a local, so the callback posts to the world that called Init, whichever thread
        // it runs on.
        var world = World.Current;
        world.Service<IMessaging>().EnableTokenRegistration();

        // The check may answer on a worker, and everything that follows it belongs to the main thread.
        world.Service<IAnalytics>().CheckDependencies(status => world.Post(() => OnDependenciesChecked(status)));
        world.Service<IAttribution>().Start(Settings.attributionHost, GameConst.AppflyerAppKey, Settings.appstoreId);
    }

    private void OnDependenciesChecked(DependencyStatus status)
    {
        if (status != DependencyStatus.Available)
        {
            Log.Error($"Analytics stays off for this run; its dependencies are: {status}");
            return;
        }

        // Must come before the user properties below, which AnalyticManager drops while
        // FirebaseInited is false.
        firebaseApp = World.Current.Service<IAnalytics>();
        RemoteConfigManager.Instance.StartAsync();
        AnalyticManager.SetFirebaseUserProperties(UserProperties.lastTimeLogin, $"{Time.Now.DayOfYear}");
        AnalyticManager.SetFirebaseUserProperties(UserProperties.gameVersion, Settings.gameVersion);
        firebaseApp.SessionTimeout = TimeSpan.FromMinutes(SessionMinutes);
        // firebaseMesssageToken stays empty until a token arrives through this handler.
        World.Current.Service<IMessaging>().TokenReceived.Add(token => firebaseMesssageToken = token);
    }
}
