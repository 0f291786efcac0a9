namespace Seabrook.Game.Meta;

/// <summary>Prepares what the whole run needs, then moves on to the title screen behind the intro.</summary>
public sealed class InitScene(VideoController _videoController) : Behaviour
{
    // The calendar's sums (event rounds, league weeks, refill and offer timers) stay representable well inside these years; a clock
    // outside them is set wrong, and the game would stop at the first date it worked out.
    private static readonly DateTime EarliestClock = new(2000, 1, 1, 0, 0, 0, DateTimeKind.Utc);
    private static readonly DateTime LatestClock = new(9000, 1, 1, 0, 0, 0, DateTimeKind.Utc);

    protected override void Awake()
    {
        VexlorAnalyticsManagerWrapper.Instance.InitializeLoadConfig();
        Manager.Get<ITimelineManager>()?.StartTimeline(VexlorAnalyticsManagerWrapper.LoadingTimeline);
        new TLog("Init").Log($"{SeabrookGame.Title} {SeabrookGame.Version}");
        DataManager.Instance.Init();
        LocalizationText.Init();
        DefineValues.Version = DefineValues.VersionNumberOf(SeabrookGame.Version);
        SDKInitializer.CreateSDKInitializer();
        GetCountryCode.TryGetCountryCode();
    }

    protected override void Start()
    {
        if (Time.UtcNow is var now && (now < EarliestClock || now >= LatestClock))
        {
            StopForTheClock(now);
            return;
        }

        AM_CrossPromotionBase.Instance.RequestCrossPromotionInfo(
            $"{GameSettings.Current.StudioServerAddress}/common/api.php", DefineValues.AppCodeString, "get_xpm_info");
        SceneController.SwitchScene(EnumSceneNames._1_Login);
        _videoController.PlayVideo();
    }

    // The title screen would be the first to work out a date, so the notice is shown here, over its picture, in place of the intro.
    private void StopForTheClock(DateTime now)
    {
        _videoController.Node.IsActive = false;
        Ui.Screen("Backdrop", layer: null, order: 0, Ui.Picture("title_background")).AddToScene();
        PopupLibrary.Template.Instantiate();
        ErrorPopup.Show(LocalizationText.Format("Notice_Clock_Wrong", now.Year), Node.World.RequestQuit);
    }
}
