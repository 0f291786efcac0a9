namespace Seabrook.Game.Platform;

/// <summary>The services that a phone would provide. Each is its stand-in unless the world was given another.</summary>
public static class PlatformServices
{
    public static IDeviceFacts Device => Get<IDeviceFacts>(() => new DesktopDeviceFacts(Folders.Data));

    public static INativePlugin Plugin => Get<INativePlugin>(() => new DesktopPlugin());

    /// <summary>Only records links; a host with a desktop behind it provides a <see cref="SystemLinkOpener"/>.</summary>
    public static ILinkOpener Links => Get<ILinkOpener>(() => new RecordingLinkOpener());

    public static IAdSdk Ads => Get<IAdSdk>(() => new LocalAdSdk());

    public static IInAppStore Store => Get<IInAppStore>(() => new LocalStore());

    public static IMobileAnalytics Analytics => Get<IMobileAnalytics>(() => new LocalMobileAnalytics(Folders.Data));

    public static IAttribution Attribution => Get<IAttribution>(() => new LocalAttribution(Folders.Data));

    public static ICrashReporter CrashReporter => Get<ICrashReporter>(() => new LocalCrashReporter(Folders.Data));

    public static IShareService Share => Get<IShareService>(() => new LocalShareService());

    public static ISocialLogin Social => Get<ISocialLogin>(() => new LocalSocialLogin());

    public static INotificationService Notifications => Get<INotificationService>(() => new LocalNotificationService(Folders.Data));

    private static T Get<T>(Func<T> makeStandIn) where T : class
    {
        if (World.Current.FindService<T>() is not { } service)
            World.Current.Provide(service = makeStandIn());
        return service;
    }
}
