namespace Seabrook.Game.Server;

/// <summary>The stored form of the player's save: the login answer brings it whole, and the device caches it between sessions.</summary>
public class UserInfoToSave() : DataContainerBase(DefineValues.UserInfoCompression, DefineValues.DEF_UserInfoCacheFileName)
{
    public bool is_new;
    public UserInfo myInfo = new();
    public UserStatisticInfo statisticInfo = new();
    public LifeInfo lifeData = new();

    /// <summary>The lobby tutorials that are still to be shown.</summary>
    public List<Enum_TutorialCode> tutorialProgressList = [];

    /// <summary>The in-level tutorials that are still to be shown.</summary>
    public List<Enum_Ingame_TutorialCode> tutorialIngameProgressList = [];

    public SaleSpec? ev_saleInfo;
    public PeroidEpisodeSpec? periodEpisodeInfo;
    public DailyRewardADContainer? ev_dailyADInfo;

    /// <summary>
    /// The highest must-send number given when the save was written; 0 from the server, and in a save from before it was kept. The
    /// queue files hold it too, but a device that loses them still numbers on past it, whatever its clock says.
    /// </summary>
    public int lastMustSendIdx;

    /// <summary>
    /// Writes the save, and first what only the device knows of its account, which outlives the save's deletion at a restart. In
    /// that order, a kill between the two never leaves that file older than the save.
    /// </summary>
    public override void SaveDataToTextFile()
    {
        statisticInfo.level_try_all_count_this_session = 0;
        if (NetworkClient.HasInstance)
            lastMustSendIdx = NetworkClient.Instance.networkCore.LastMustSendIdx;
        if (myInfo.tb_uid.Length > 0)
            DeviceUserInfo.Of(this).SaveDataToTextFile();
        base.SaveDataToTextFile();
    }
}
