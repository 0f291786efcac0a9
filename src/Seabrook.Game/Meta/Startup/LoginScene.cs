/*
 * Carries the player from the title screen to the first lobby through one long routine,
 * CoWaitingForReady, which waits on flags that callbacks add to beforeLoginFlag. The data sync,
 * the version answer and the ad ID bring up the start button, and its click sends the login.
 * OnLoginOver and the end of the room download, both in the other part of the class, then release
 * the move to the lobby. Flags are added and never cleared, so the waits depend on the order in
 * which they arrive.
 */
using System.Collections;

namespace Seabrook.Game.Meta;

/// <summary>
/// The title screen, and the road from it to the lobby. No step waits for the server to succeed, only for it to be over: what the
/// server does not give is taken from the cache.
/// </summary>
public sealed partial class LoginScene : ZRFBehaviour
{
    private const float ButtonGroupDelay = 2.4f;
    /// <summary>
    /// How many AllEpisodeLoadComplete calls the lobby waits for. The count is tested by equality,
    /// so it has to be reached exactly, not passed.
    /// </summary>
    private const int totalEpisodeTypeCount = 1;

    private Node startButton = null!;
    private Node fbLoginButton = null!;
    private Node buttonGroup = null!;
    private Label versionText = null!;
    private Label cauidText = null!;
    private UILocalization downloadingText = null!;
    private StartDateNotifyer blackFridayStartDate = null!;
    private ExpireDateNotifyer blackFridayExpireDate = null!;
    private string adID = "";
    private int currentLoadedEpisodeTypeCount;

    [Flags]
    public enum LoginReadyFlag
    {
        None = 0,
        Synced = 1,
        VersionChecked = 2,
        LeagueInfo = 4,
        StartButtonClicked = 8,
        ADIDLoaded = 16,
        /// <summary>
        /// The masks build on each other: 1 + 2 + 16 = 19, plus 8 for the click is 27, plus 4 for
        /// the league is 31. They are compared by equality, so order matters: LeagueInfo raised
        /// before the click would go from 23 straight to 31, and the wait for 27 would never end.
        /// </summary>
        ReadyToLogin = Synced | VersionChecked | ADIDLoaded,
        StartLogin = ReadyToLogin | StartButtonClicked,
        MoveToLobby = StartLogin | LeagueInfo,
    }

    /// <summary>The controller lives on into the first lobby, until that has loaded its room.</summary>
    public static LoginScene? InstanceOrNull => World.Current.Objects.Find<LoginScene>();

    public LoginReadyFlag beforeLoginFlag { get; private set; }

    public Node StartButton => startButton;

    /// <summary>
    /// True only between the last of the three flags and the click, which takes the sum from 19 to
    /// 27. The bundles are asked about separately because VersionChecked goes up when their loader
    /// is started, not when it is done.
    /// </summary>
    public bool IsReadyToLogin() =>
        beforeLoginFlag == LoginReadyFlag.ReadyToLogin && AssetBundleDataManager.HasInstance && AssetBundleDataManager.Instance.IsReady;

    public bool IsReadyToStartLogin() => beforeLoginFlag == LoginReadyFlag.StartLogin;

    public bool IsReadyToGoLobby() => beforeLoginFlag == LoginReadyFlag.MoveToLobby;

    public void Ready(LoginReadyFlag flag) => beforeLoginFlag |= flag;

    public void OnStartButtonClick() => Ready(LoginReadyFlag.StartButtonClicked);

    public void GetADID()
    {
        // Set before the flag goes up, as Login sends this value and the flag is what lets the
        // login proceed.
        adID = DefineValues.DeviceType;
        Ready(LoginReadyFlag.ADIDLoaded);
    }

    public void CheckBlackFridayStart() => blackFridayStartDate.Node.IsActive = blackFridayStartDate.CheckDay();

    public void CheckBlackFridayExpire()
    {
        if (blackFridayExpireDate.CheckDay())
            blackFridayExpireDate.Node.IsActive = false;
    }

    public void OnLoginFacebook()
    {
        if (GlobalFunctions.IsOffline)
            PopUpConnectionLost.Show();
        else
            FacebookLogin.Instance.FBLogin(OnAfterFBLogin);
    }

    public void OnAfterFBLogin(bool result)
    {
        if (result)
            SetLoginButtons(false);
    }

    public void SetLoginButtons(bool bShow) => fbLoginButton.IsActive = bShow;

    /// <summary>This platform has no such login.</summary>
    public void OnAppleLogin() { }

    /// <summary>After a moment, shows the lesser buttons and, if the start button is still not there, that the game is busy.</summary>
    public void ShowButtonGroup() => Timers.After(ButtonGroupDelay, owner: buttonGroup, action: () =>
    {
        buttonGroup.IsActive = true;
        // After the click IsReadyToLogin is false again, so the click needs its own test; from
        // then on Login looks after the blocker.
        if (!IsReadyToLogin() && !beforeLoginFlag.HasFlag(LoginReadyFlag.StartButtonClicked))
            UILoadingBlocker.Instance.ShowLoadingBlocker(bHideLoadingAnimation: false);
    });

    public void ShowCAUID() => cauidText.Text = DataManager.GetTBUID() is { Length: > 0 } id ? $"uid: {id}" : "";

    public void ReadyAllData() => NetworkClient.Instance.StartNetworkThread();

    public void CheckVersion() => NetworkMessageFunctions.Net_CheckVersion(OnVersionChecked);

    /// <summary>
    /// Ignores zero and less, and cuts the rest down to whole percents, so 0.456 shows as 45. A
    /// first report of 1 sets the text but does not bring it into view, so a room that is there at
    /// once causes no flicker.
    /// </summary>
    public void UpdateDownloadingText(float progress)
    {
        if (progress <= 0)
            return;

        if (progress < 1)
            downloadingText.Node.IsActive = true;
        downloadingText.SetText((int)(progress * 100));
    }

    /// <summary>
    /// Called when the room download is over, even if it brought no bundle, so a failed download
    /// does not hold up the lobby.
    /// </summary>
    public void AllEpisodeLoadComplete() => currentLoadedEpisodeTypeCount++;

    /// <summary>The first room is on show, so the loading screen that the login left up can go, and the login with it.</summary>
    public void Retire()
    {
        UILoadingBlocker.Instance.CloseLoadingBlocker();
        AppEventManager.AppEvent_INITIAL_LAUNCH_FUNNEL("03. Loading Resources Finished");
        Node.Destroy();
    }

    protected override void Awake()
    {
        InitLog(nameof(LoginScene), true);
        Log("Awake");

        // After a restart. The bundles go only now, as the scene before this one showed their pictures to its last frame.
        if (AssetBundleDataManager.HasInstance)
            AssetBundleDataManager.Instance.ClearAll();

        startButton.IsActive = false;
        // Hides the login button for a player who is logged in already; a false result leaves it
        // as it is.
        OnAfterFBLogin(PlatformServices.Social.IsLoggedIn);
        CheckBlackFridayStart();
        CheckBlackFridayExpire();
    }

    protected override void Start()
    {
        Log("Start");
        // Covers the loading up to the start button. ShowStartButton ends it, so the player's time
        // on the title screen does not count, and Login begins it anew.
        LoadingDeadline.Begin();
        Sounds.Play(DefineValues.SFX_LoginScene);
        DataManager.Instance.InitAllData();
        VexlorAnalyticsManagerWrapper.Instance.Initialize();
        NetworkClient.Instance.SetUserID();
        StartRoutine(CoWaitingForSound());
        GoogleMobileAdsManager.Instance.InitAD(MEDIATION_TYPE.APPLOVIN_MAX);
        StartRoutine(CoWaitingForReady());
        // The tutorial steps multiply their offsets and finger sizes by this factor, so it must be
        // set before the lobby builds them.
        DefineValues.CanvasScaleFactor = buttonGroup.WorldScale.X;
        versionText.Text = $"Ver. {SeabrookGame.Version}";
        ShowButtonGroup();
    }

    // Gone once the first room is on show, whichever way the login led to it.
    protected override void OnDestroy() => LoadingDeadline.End();

    private IEnumerator CoWaitingForSound()
    {
        while (!DataManager.Instance.IsReady())
            yield return null;

        // The options come with the loaded data, and are applied before the music so that it
        // starts under the player's own settings.
        SoundOptions.Apply(DataManager.LocalOption);
        if (!Sounds.IsPlaying(DefineValues.BGM_Title))
            Sounds.PlayMusic(DefineValues.BGM_Title);
        ShowCAUID();
    }

    private IEnumerator CoWaitingForReady()
    {
        yield return Wait.Until(DataManager.Instance.IsReady);
        GetADID();
        // Synced waits for the offline data to finish syncing, which keeps the login from being
        // sent in the middle of it.
        yield return Wait.While(() => NetworkClient.Instance.SyncingOfflineData);

        Log("CoWaitingForReady is finished");
        Ready(LoginReadyFlag.Synced);
        ReadyAllData();
        CheckVersion();
        IAPManager.Instance.Initialize();
        yield return Wait.Until(IsReadyToLogin);
        ShowStartButton();
        yield return Wait.Until(IsReadyToStartLogin);

        // Nothing here awaits the login's answer; OnLoginOver takes it and raises LeagueInfo
        // whether the login succeeded or not.
        Login();
        DataManager.Instance.InitReady();
        yield return Wait.Until(() => IsReadyToGoLobby() && currentLoadedEpisodeTypeCount == totalEpisodeTypeCount);
        yield return Wait.While(() => SceneController.IsSwitching);

        DataManager.IsFirstLobbyOnThisSession = true;
        // On the way to the lobby this controller stays alive with its loading blocker up, until
        // Retire removes both. A direct start has no lobby to do that, so it opens the episode and
        // destroys the node itself.
        if (!DirectStart.BypassesLobby)
        {
            SceneController.SwitchScene(EnumSceneNames._2_Lobby);
            yield break;
        }

        yield return DirectStart.LoadEpisode();
        yield return Wait.Until(() => NetworkClient.Instance.networkCore.IsIdle);
        DirectStart.Open();
        Node.Destroy();
    }

    private void ShowStartButton()
    {
        LoadingDeadline.End();
        UILoadingBlocker.Instance.CloseLoadingBlocker();
        startButton.IsActive = true;
        LaunchNotices.ShowAll();
        AppEventManager.AppEvent_INITIAL_LAUNCH_FUNNEL("01. Title Screen is Disaplyed");
        AppEventManager.APPEVENT_SESSION_SOUND_SETTING("1. Game Start Scene");
        Manager.Get<ITimelineManager>()?.EndTimeline(VexlorAnalyticsManagerWrapper.LoadingTimeline);
        VexlorAnalyticsManagerWrapper.Instance.GameReadyEvent();
        // A direct start presses the button itself, which satisfies the routine's next wait
        // without the player.
        if (DirectStart.IsWanted)
            OnStartButtonClick();
    }

    private void OnVersionChecked(Net_CheckVersion_Result.Data answer)
    {
        // A restart has overtaken the answer.
        if (IsDestroyed)
            return;

        Log("Net_ConheckVersion finish {0}/{1} bundle ver : {2}", DefineValues.Version, answer.version, answer.bundle_ver);
        if (DefineValues.Version < answer.version)
        {
            PopupManager.Instance.ShowPopup<ForceUpdatePopup>(PopupLibrary.Instance.ForceUpdatePopup, showAfterActiveIsClosed: false)
                .Init(answer.force_update > 0, answer.title, answer.message, answer.link);
        }

        // Both versions are set before the loader starts, and the flag goes up last, so that the
        // login cannot become ready before the loader has been set going.
        GlobalFunctions.SetAssetBundleVersion(answer.bundle_ver);
        GlobalFunctions.SetAssetBundleVersionForIntergrated(answer.bundle_ver_intergrated);
        AssetBundleDataManager.Instance.InitAssetBundleLoader();
        Ready(LoginReadyFlag.VersionChecked);
    }
}
