using static Seabrook.Game.Ads.DailyRewardADContainer;

namespace Seabrook.Game.Ads;

/// <summary>The day's three rewards, each earned by watching an ad that the server then confirms.</summary>
public sealed partial class PopUpDailyRewardAD() : DroppingPopup(screensAbove: 1.5f)
{
    private readonly DailyRewardADContainer _offer = DataManager.UserInfo.ev_dailyADInfo ?? new();
    private readonly Image[] iconRewards = new Image[MaxWatchCount];
    private readonly Label[] txtAmounts = new Label[MaxWatchCount];
    private readonly Node[] iconChecks = new Node[MaxWatchCount];
    private readonly Node[] iconUnlimited = new Node[MaxWatchCount];
    private readonly Node[] _nextMarks = new Node[MaxWatchCount];
    private Label txtRemainTime = null!;
    private Button btnAD = null!;
    private Node iconJewel = null!;
    private Node iconWild = null!;
    private IDisposable? _pendingTap;

    /// <summary>From the request for an ad until it has failed or the server has answered.</summary>
    public bool IsAdShowing { get; private set; }

    public void SetRewardData()
    {
        for (var index = 0; index < MaxWatchCount; index++)
        {
            var item = _offer.RewardAt(index);
            iconRewards[index].SpriteName = item is null ? null : RewardLook.Icon(item.Reward.Id);
            iconUnlimited[index].IsActive = item is { Reward.IsTimed: true };
            txtAmounts[index].Text = item?.AmountText ?? "";
        }

        iconJewel.IsActive = _offer.RewardAt(MaxWatchCount - 1) is { Reward.Id: EnumRewardItem.Jewel };
        iconWild.IsActive = !iconJewel.IsActive;
    }

    public void AddRemainTimer()
    {
        OnTick();
        Timers.Every(1, OnTick, this);
    }

    public void OnTick()
    {
        var left = _offer.ExpireDate - Time.LocalNow;
        if (left > TimeSpan.Zero)
        {
            txtRemainTime.Text = TimeUtil.To_DayTimeString(left);
        }
        else if (!IsAdShowing)
        {
            txtRemainTime.Text = "00:00:00";
            CloseIfCurrent();
        }
    }

    public void SetWatchState(int watchCount)
    {
        for (var index = 0; index < MaxWatchCount; index++)
        {
            iconChecks[index].IsActive = index < watchCount;
            _nextMarks[index].IsActive = index == watchCount;
        }

        // Nobody is asked to watch an ad past the end of the server's list.
        btnAD.Interactable = watchCount < _offer.ADInfo?.rewardInfo.Count;
    }

    public void OnClickAD()
    {
        if (NetworkMessageFunctions.CheckNetworkStatusAndAlert())
            ShowAD();
    }

    public void ShowAD()
    {
        if (IsAdShowing)
            return;

        IsAdShowing = true;
        VexlorAnalyticsManagerWrapper.Instance.LogRewardAdsImpression(Enum_AD_Type.Daily_Reward);
        GoogleMobileAdsManager.Instance.RewardADRequest(Enum_AD_Type.Daily_Reward, isWatched =>
        {
            IsAdShowing = isWatched;
            if (!isWatched)
                return;

            RequestReward();
            VexlorAnalyticsManagerWrapper.Instance.LogRewardAdsFinished(Enum_AD_Type.Daily_Reward);
        });
    }

    /// <summary>Claims the gift that the answer pays on the device, so that a view made again after a lost answer is paid once.</summary>
    public void RequestReward()
    {
        UILoadingBlocker.Instance.ShowLoadingBlocker(bHideLoadingAnimation: false);
        NetworkMessageFunctions.Net_ADView(
            TO_SERVER_LOG_ADID.DAILY_REWARD, OnResponseReward, () => (DataManager.UserInfo.ev_dailyADInfo ?? _offer).watchedCount.Value);
    }

    public void OnResponseReward(bool isSuccess)
    {
        IsAdShowing = false;
        UILoadingBlocker.Instance.CloseLoadingBlocker();
        if (!isSuccess)
            return;

        // A login while the ad played, the lobby's for a new day, brings a new offer, and the server has counted the view against
        // that one: the gift is the next of its list, not of the list that this popup was opened on.
        var offer = DataManager.UserInfo.ev_dailyADInfo ?? _offer;
        var index = offer.watchedCount.Value;
        if (index >= MaxWatchCount - 1)
            CloseIfCurrent();
        if (offer.RewardAt(index) is not null)
        {
            PopupManager.Instance
                .ShowPopup<PopUpDailyADRewardResult>(PopupLibrary.Instance.PopUpDailyRewardADResult, showAfterActiveIsClosed: false)
                .SetRewardIndex(index);
        }

        offer.OnWatchComplete();
    }

    protected override void Start()
    {
        _offer.watchedCount.Subscribe(SetWatchState).BindTo(this);
        SetRewardData();
        AddRemainTimer();
    }

    private void OnTapAD()
    {
        _pendingTap?.Dispose();
        _pendingTap = Timers.AfterFrames(DoubleTapGuard.Frames, OnClickAD, this);
    }

    // While a result covers the popup it cannot close; the first tick after it is back does it.
    private void CloseIfCurrent()
    {
        if (PopupManager.Instance.GetActivePopup() == this)
            Close();
    }
}
