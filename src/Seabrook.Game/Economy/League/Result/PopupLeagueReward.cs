/*
 * Shows the result of a finished league and decides what follows it. Awake notes the prize through
 * AddPackageItem, fills the four rows and stores the player's tier and tier change for later
 * popups. OnPopupClosed then queues the reward box if isReward was set, or else the tier popup.
 * The prize is not granted here; if the popup is destroyed without having been closed, OnDestroy
 * calls ShowPrize in place of the box.
 */
namespace Seabrook.Game.Economy;

/// <summary>How the league ended: the first three and the player. It leads on to the prize, or without one to the tiers.</summary>
public sealed class PopupLeagueReward : DefaultPopup
{
    private const int SecondsPerMinute = 60;

    public static readonly Template Template = Template.Of<PopupLeagueReward>(popup => Theme.Stage(
        Theme.Dialog(title: "League_Result_Title", onClose: null,
            Ui.Column(gap: 18,
                Theme.Well(Ui.Column(gap: 0, Row(out popup.leagueMember1), Row(out popup.leagueMember2), Row(out popup.leagueMember3)), 14),
                Theme.Heading("League_YourRank"),
                Theme.Well(Row(out popup.leagueMemberMe), 14),
                Theme.PrimaryButton("Ingame_finale_OK", popup.CloseReward)
                    .With(PopupLeagueHelp.OpenButton(popup.ClickLeagueInfoButton).At(484, 0)))),
        PopupLeagueHelp.Create(out popup.HelpObject)));

    private PopupLeagueHelp HelpObject = null!;
    private LeagueRewardRank leagueMember1 = null!;
    private LeagueRewardRank leagueMember2 = null!;
    private LeagueRewardRank leagueMember3 = null!;
    private LeagueRewardRank leagueMemberMe = null!;
    private bool isReward;
    private bool _isClosed;

    /// <summary>The prize in words, for analytics.</summary>
    public string rewardStr { get; private set; } = "";

    public void CloseReward() => Close();

    public void ClickLeagueInfoButton() => HelpObject.ShowHelp();

    public override void OnPopupClosed()
    {
        base.OnPopupClosed();
        _isClosed = true;
        LeaguePopups.Queue(isReward ? PopupLibrary.Instance.PopUpLeagueRewardFX : PopupLibrary.Instance.PopUpLeagueTier);
    }

    /// <summary>Takes note of the prize. It is the box that grants it.</summary>
    public void AddPackageItem(LeagueRewardInfo? info)
    {
        foreach (var reward in info?.Rewards ?? [])
        {
            // Set for any reward, even one that CheckRewardStr has no word for, so the box can
            // follow while rewardStr reads "N/A".
            isReward = true;
            CheckRewardStr((int)reward.Id, reward.Count);
        }
    }

    /// <summary>
    /// Appends to what is there, with a comma after each entry: two hammers and a drill give
    /// "Hammer+2,Drill+1,". Unlimited life comes in seconds and is written in whole minutes, so
    /// 1800 becomes "UnlimitLife+30,".
    /// </summary>
    public void CheckRewardStr(int type, int num) => rewardStr += (EnumRewardItem)type switch
    {
        EnumRewardItem.Tap_any_item_to_remove_it => $"Hammer+{num},",
        EnumRewardItem.Tap_any_item_to_remove_column => $"Drill+{num},",
        EnumRewardItem.Tap_any_item_to_remove_row => $"Vacuum+{num},",
        EnumRewardItem.Tap_any_item_to_remove_area => $"Bomb+{num},",
        EnumRewardItem.Rocket => $"Rocket+{num},",
        EnumRewardItem.TNT => $"TNT+{num},",
        EnumRewardItem.Wild => $"MirrorBall+{num},",
        EnumRewardItem.Give_5_Lives_more => $"Life+{num},",
        EnumRewardItem.Unlimit_Life_1800 => $"UnlimitLife+{num / SecondsPerMinute},",
        _ => "",
    };

    /// <summary>Does nothing: the popup fills itself as it wakes.</summary>
    public void SetRewardAndMember() { }

    protected override void Awake()
    {
        base.Awake();
        if (DataManager.ContentsDataInfo.LeagueInfo is not { leagueRewardData: { } result } league)
            return;

        league.myLank = 0;
        AddPackageItem(result.myRewardInfo);
        if (rewardStr.Length == 0)
            rewardStr = "N/A";

        // The index is -1 if the player is not in the list. ElementAtOrDefault then gives null, so
        // the player's row stays hidden, the tier is kept, the change is 0 and the reported rank
        // is 0.
        var myIndex = result.rankInfo.FindIndex(member => member.IsPlayer());
        Fill(leagueMember1, result, 0);
        Fill(leagueMember2, result, 1);
        Fill(leagueMember3, result, 2);
        Fill(leagueMemberMe, result, myIndex);

        var me = result.rankInfo.ElementAtOrDefault(myIndex);
        league.myLeagueType = me?.league_type ?? league.myLeagueType;
        // Kept in a static so that the tier popup can replay the move when it is opened from the
        // ranking.
        LeagueInfo.UnseenTierChange = me?.league_result ?? 0;
        AppEventManager.AppEvent_League_Reward(LeagueInfo.UnseenTierChange, myIndex + 1, rewardStr);
        league.LeagueIconClickSet();
    }

    // Swept away before it led to the box, which will not come now: the prize is the player's all the same.
    protected override void OnDestroy()
    {
        base.OnDestroy();
        if (!_isClosed)
            LeagueSystem.ShowPrize();
    }

    /// <summary>
    /// Rows start hidden and Fill shows them, so a league with fewer than three members leaves no
    /// empty rows.
    /// </summary>
    private static Node Row(out LeagueRewardRank row) => LeagueRewardRank.Template.Build().Hidden().As(out row);

    private static void Fill(LeagueRewardRank row, LeagueRewardData result, int index)
    {
        if (result.rankInfo.ElementAtOrDefault(index) is not { } member)
            return;

        // There may be fewer rewards than ranks, in which case the row is shown with a null
        // reward.
        row.onUpdateItem(member, result.rewardInfo.ElementAtOrDefault(index), index);
        row.Node.IsActive = true;
    }
}
