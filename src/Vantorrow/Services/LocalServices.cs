/*
 * Builds the local services around a few shared objects and registers them with a world under
 * their interfaces. The ads and the remote configuration share one wait, which the configuration
 * ends after answering a fetch; analytics and attribution share one file. Construct it first, then
 * call ProvideTo.
 */
using Vantorrow.Storage;

namespace Vantorrow.Services;

/// <summary>The outside services as small stand-ins on this machine. Nothing leaves it; each has a switch by which a test makes it fail.</summary>
public sealed class LocalServices
{
    public LocalServices(World world, string dataFolder, IKeyValueStore store)
    {
        // The screen and the wait come first because the constructors below take them; a second
        // wait for the configuration would leave the ads' answers held.
        AdScreen = new AdScreen();
        RemoteValues = new RemoteValuesWait(world);
        Mediation = new LocalAdMediation(world, AdScreen, RemoteValues);
        AppOpenAds = new LocalAppOpenAds(world, AdScreen, RemoteValues);
        AnalyticsFile = new AnalyticsFile(Path.Combine(dataFolder, AnalyticsFile.FileName));
        Analytics = new LocalAnalytics(world, AnalyticsFile, RemoteValues);
        Attribution = new LocalAttribution(AnalyticsFile);
        RemoteConfig = new LocalRemoteConfig(world, dataFolder, store, RemoteValues);
        Notifications = new LocalNotifications(store);
        Messaging = new LocalMessaging(world);
        Device = new LocalDevice();
        Billboards = new LocalBillboards();
    }

    public AdScreen AdScreen { get; }

    /// <summary>What the ads wait for before they answer.</summary>
    public RemoteValuesWait RemoteValues { get; }
    public LocalAdMediation Mediation { get; }
    public LocalAppOpenAds AppOpenAds { get; }
    public AnalyticsFile AnalyticsFile { get; }
    public LocalAnalytics Analytics { get; }
    public LocalAttribution Attribution { get; }
    public LocalRemoteConfig RemoteConfig { get; }
    public LocalNotifications Notifications { get; }
    public LocalMessaging Messaging { get; }
    public LocalDevice Device { get; }
    public LocalBillboards Billboards { get; }

    /// <summary>
    /// Expects the world given to the constructor, since the services post their callbacks there.
    /// The screen, the wait and the analytics file are not registered and are reached through this
    /// object's properties.
    /// </summary>
    public void ProvideTo(World world)
    {
        world.Provide<IAdMediation>(Mediation);
        world.Provide<IAppOpenAds>(AppOpenAds);
        world.Provide<IAnalytics>(Analytics);
        world.Provide<IAttribution>(Attribution);
        world.Provide<IRemoteConfig>(RemoteConfig);
        world.Provide<INotifications>(Notifications);
        world.Provide<IMessaging>(Messaging);
        world.Provide<IDevice>(Device);
        world.Provide<IBillboardAds>(Billboards);
    }
}
