namespace Seabrook.Game.Meta;

/// <summary>Prepares what the whole run needs, then moves on to the title screen behind the intro.</summary>
public sealed class InitScene(VideoController _videoController) : Behaviour
{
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
        AM_CrossPromotionBase.Instance.RequestCrossPromotionInfo(
            $"{GameSettings.Current.StudioServerAddress}/common/api.php", DefineValues.AppCodeString, "get_xpm_info");
        SceneController.SwitchScene(EnumSceneNames._1_Login);
        _videoController.PlayVideo();
    }
}
