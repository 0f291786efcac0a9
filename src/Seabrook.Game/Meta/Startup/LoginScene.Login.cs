namespace Seabrook.Game.Meta;

// The login, and everything that its answer sets going.
public sealed partial class LoginScene
{
    /// <summary>How often the login asks for the rooms before it goes on with the account's copy that the device holds.</summary>
    private const int RoomRequestsAtLogin = 3;

    /// <summary>
    /// How often, and how far apart, a login asks for rooms of which the device holds no copy of the account's; the career's only
    /// while the loading time lasts, so that rooms that do not come hold the title screen up no longer than the first asks would.
    /// A refusal is the server's last word, and is not asked again.
    /// </summary>
    private const int RoomRequestsForANewCopy = 10;

    private const float RoomRequestPause = 1;

    /// <summary>Starts the clocks and rules that run on the player's save: lives, ad limits, timed boosters, offers and events.</summary>
    public static void StartPlayerSystems()
    {
        var player = DataManager.UserInfo;
        LoginDay.Begin();
        player.lifeData.UpdateLifeInfo();
        LifeSystem.Instance.Init(player.lifeData);
        DataManager.userAdLimitInfo.Init();
        AddTimeLimitBooster();
        AddSPOTimeLimit();
        SaleSystem.Instance.InitSaleSystem(player.ev_saleInfo);
        BlackFridaySeason.Instance.InitSeason(GameOptionInfo.Black_Friday_ON ? GameOptionInfo.Black_Friday_Remain_Seconds : 0);
        PeriodEpisodeSystem.Instance.InitPeriodeEpisodeSystem(player.periodEpisodeInfo);
    }

    public void Login()
    {
        LoadingDeadline.Begin();
        UILoadingBlocker.Instance.ShowLoadingBlocker(bHideLoadingAnimation: false);
        var socialId = PlatformServices.Social.UserId ?? "";
        NetworkMessageFunctions.Net_Login(OnLoginOver, adID, socialId, DataManager.MyInfo.fb_user_name, appleID: "");
    }

    public void DownloadDefaultTextFile() =>
        DownloadLanguageText.Instance.CheckAndUpdateEpisodeText(DefineValues.DefaultDownloadFileCode, isLoaded =>
        {
            if (isLoaded)
                Log("Download default language text file complete");
            else
                LogError("Failed to download default language text file");
        });

    /// <summary>Starts a countdown, under the booster's name, for each booster that is unlimited for a while yet.</summary>
    public static void AddTimeLimitBooster()
    {
        foreach (var booster in Enum.GetValues<BOOSTER_IID>())
        {
            if (DataManager.MyInfo.GetMyItemInfo((int)booster)?.GetUnlimitedTimeLeft() is > 0 and var seconds)
                TimeManager.Add(booster.ToString(), seconds);
        }
    }

    public static void AddSPOTimeLimit()
    {
        if (!TimeManager.Contain(DefineValues.SPECIAL_OFFER_TIMER) && !GlobalFunctions.IsOffline)
            TimeManager.Add(DefineValues.SPECIAL_OFFER_TIMER, DataManager.MyInfo.GetSpecialOfferRemainTime());
    }

    /// <param name="isLoggedIn">Whether the login has put the account's save on the device, all but the rooms.</param>
    public void EpisodeProgressInfoRequest(bool isLoggedIn, int asked = 1) => NetworkMessageFunctions.Net_EpisodeProgressInfo(
        isSuccess => OnEpisodeProgress(isSuccess, isLoggedIn, asked), DataManager.AlteredDecorationItemSlotInfo.GetLastestSlotVersion(),
        onRefused: () => OnEpisodeProgress(isSuccess: false, isLoggedIn, asked: RoomRequestsForANewCopy));

    /// <summary>
    /// Asks for the event's room; after a login, in the background and past the title screen, up to ten times while the device holds
    /// no copy of the account's.
    /// </summary>
    public static void SpecialEpisodeProgressInfoRequest(bool isLoggedIn, int asked = 1) =>
        NetworkMessageFunctions.Net_SpecialEpisodeProgressInfo(
            isSuccess =>
            {
                if (!isSuccess && isLoggedIn && asked < RoomRequestsForANewCopy && IsAnotherAccounts(DataManager.SpecialEpisodeProgress))
                    Timers.After(RoomRequestPause, () => SpecialEpisodeProgressInfoRequest(isLoggedIn, asked + 1));
            },
            onRefused: () => { });

    /// <summary>
    /// Whether the device's copy of the rooms is not the account's: one that only the device has had, on a device that a login has
    /// just brought an account to, or another account's. It would price variants that the account owns, so a login asks more often
    /// before it goes on with it; a run whose login failed plays on its own save, rooms and all.
    /// </summary>
    private static bool IsAnotherAccounts(EpisodeProgressContainerBase rooms) =>
        rooms.ownerUid != DataManager.GetTBUID() && !GlobalFunctions.IsOffline;

    private void OnLoginOver(bool isSuccess)
    {
        if (IsDestroyed)
            return;

        GameOptionInfo.InitGameOption(DataManager.GameInfo.optionList);
        DownloadDefaultTextFile();
        NetworkMessageFunctions.Net_PiggyBankInfo();
        NetworkMessageFunctions.Net_PartyTime_Init();
        Log($"Net_Login finish. IsSuccess? : {isSuccess}");
        AppEventManager.AppEvent_INITIAL_LAUNCH_FUNNEL("02-4. Game Start Button Clicked");
        VexlorAnalyticsManagerWrapper.Instance.SetUserID();

        // After a restart the title screen has had no player to name until now.
        ShowCAUID();
        StartPlayerSystems();
        UITopUIGroupInfo.Instance.InitTopUI();
        EpisodeProgressInfoRequest(isLoggedIn: isSuccess);
        SpecialEpisodeProgressInfoRequest(isLoggedIn: isSuccess);

        var level = DataManager.UserInfo.GetCurrentGameLevel();
        if (isSuccess)
            DataManager.LevelData.CheckAndUpdateLevelData(GameOptionInfo.GameLevelVersion, level, GameOptionInfo.MaxLevel);
        Ready(LoginReadyFlag.LeagueInfo);
    }

    private void OnEpisodeProgress(bool isSuccess, bool isLoggedIn, int asked)
    {
        if (IsDestroyed)
            return;

        // The rooms price their variants: from the device's own copy, which may be older than the account, a variant the player owns
        // would be charged for again, and a purchase made offline would keep that charge until the next login. A copy that is not the
        // account's at all is asked for more often, a second apart, while the loading time lasts.
        if (!isSuccess && asked < RoomRequestsAtLogin && !GlobalFunctions.IsOffline)
        {
            EpisodeProgressInfoRequest(isLoggedIn, asked + 1);
            return;
        }

        if (!isSuccess && isLoggedIn && asked < RoomRequestsForANewCopy && IsAnotherAccounts(DataManager.EpisodeProgress)
            && !LoadingDeadline.IsPast)
        {
            After(RoomRequestPause, () => EpisodeProgressInfoRequest(isLoggedIn, asked + 1));
            return;
        }

        Log($"Net_EpisodeProgressInfo finish result :{isSuccess}");
        var career = DataManager.EpisodeProgress;
        EpisodeAssetManager.StartDownloadEpisodeData(career.currentEpisodeNo, career.currentEpisodeSubNo, UpdateDownloadingText, bundle =>
        {
            downloadingText.Node.IsActive = false;

            // The first episode ships with the game, so there is always a room to open.
            if (bundle is null)
                career.currentEpisodeCode = DefineValues.FirstEpisodeCode;
            AllEpisodeLoadComplete();
        });
    }
}
