using System.Collections;

namespace Seabrook.Game.Analytics;

/// <summary>Starts the social network's SDK and, once that is ready, opens the first-launch funnel.</summary>
public sealed class SDKInitializer : Behaviour
{
    private const int HeartbeatSeconds = 5;

    public static SDKInitializer? Instance => World.State<State>().Instance;

    public static void CreateSDKInitializer()
    {
        if (Instance is not null)
            return;

        var initializer = World.Current.Objects.Find<SDKInitializer>() ?? new Node("_SDKInitializer").AddToScene().Add<SDKInitializer>();
        World.State<State>().Instance = initializer;
        initializer.Init();
    }

    /// <summary>Shows how long new players stay: one event every few seconds, for as long as the first run lasts.</summary>
    private static IEnumerator CoSendAppEvent()
    {
        for (var time = 0; ; time += HeartbeatSeconds)
        {
            AppEventManager.AppEvent_FIRST_SESSION_TIME(time);
            yield return Wait.Seconds(HeartbeatSeconds);
        }
    }

    private void Init()
    {
        Node.KeepAcrossScenes();
        FacebookSDKInit();
    }

    private void FacebookSDKInit()
    {
        PlatformServices.Social.Init(OnInitComplete);
        Log.Info($"Social login is starting for app {PlatformServices.Social.AppId}");
    }

    private void OnInitComplete()
    {
        Log.Info("Success - Check log for details");
        if (AppEventManager.IsFirstPlay())
            StartRoutine(CoSendAppEvent());
        AppEventManager.AppEvent_INITIAL_LAUNCH_FUNNEL("00. App Launched");
    }

    private sealed class State
    {
        public SDKInitializer? Instance { get; set; }
    }
}
