namespace Quorvane.Platform;

/// <summary>Gives the current run its settings and the local implementation of every outside service.</summary>
public static class LocalServices
{
    public const string CloudFileName = "cloud.db";

    /// <param name="cloudFile">The document store's file, which several data folders may share.</param>
    /// <param name="daily">Switches the daily challenge on, whatever the settings say.</param>
    /// <exception cref="StartupException">The settings or the cloud file cannot be used.</exception>
    public static void Install(string? cloudFile = null, bool daily = false)
    {
        var folder = Run.Current.Options.DataFolder;
        var settings = Settings.Load(folder);
        Run.Provide(settings with { Daily = settings.Daily || daily });

        var documents = Run.Provide(
            new DocumentFile(cloudFile ?? Path.Combine(folder, CloudFileName), waitsForOthers: false)
        );
        Run.Provide<IDocumentStore>(new LocalDocumentStore(documents));
        Run.Provide<IRemoteConfig>(new LocalRemoteConfig(folder));
        Run.Provide<IDeviceIds>(new LocalDeviceIds(folder));
        Run.Provide<ICrashReporter>(new LocalCrashReporter());
        Run.Provide<IHttpService>(new HttpService(new LocalServer(documents)));
        Run.Provide<IAnalyticsService>(new LocalAnalytics());
        Run.Provide<IAttributionService>(new LocalAttribution());
        Run.Provide<ISocialService>(new LocalSocial());
        Run.Provide<IPushService>(new LocalPush());
        Run.Provide<ISignInService>(new LocalSignIn());
        Run.Provide<IReviewService>(new LocalReview());
        Run.Provide<INotificationService>(new LocalNotifications());
        Run.Provide<IAdvertService>(new LocalAdverts());
        Run.Provide<IStoreService>(new LocalStore(documents));
    }
}
