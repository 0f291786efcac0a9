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

    public override void SaveDataToTextFile()
    {
        statisticInfo.level_try_all_count_this_session = 0;
        base.SaveDataToTextFile();
    }
}
