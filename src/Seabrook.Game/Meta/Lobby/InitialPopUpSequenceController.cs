/*
 * Runs a queue of steps that each decide whether one popup is due. CheckStart fills the queue and
 * calls Next, which takes one step at a time; a step either shows its popup, whose closing calls
 * Next, or calls Next itself straight away. When the queue is empty, Complete hands control back
 * to the lobby through the stored callback. The conditions read shared player data, and several
 * steps write a preference or clear a flag as they decide, so checking is not free of side
 * effects.
 */
using System.Globalization;

namespace Seabrook.Game.Meta;

/// <summary>Shows the offers and notices that are due as the lobby opens, each after the one before has closed.</summary>
public sealed class InitialPopUpSequenceController : Behaviour
{
    public const string PartyTimeKey = "PartyTimePopUp";
    public const string DailyRewardADKey = "PopUpDailyRewardAD";

    /// <summary>
    /// Steps run in the order they were added. One registered before CheckStart goes ahead of the
    /// usual ones, and one added while the sequence runs still comes before Complete.
    /// </summary>
    private readonly Queue<Action> actionQueue = new();
    private Action? _onComplete;

    private static bool IsOnline => !GlobalFunctions.IsOffline;

    private static ContentsData Contents => DataManager.ContentsDataInfo;

    private static UserStatisticInfo Statistics => DataManager.StatisticInfo;

    private static PopupLibrary Library => PopupLibrary.Instance;

    /// <summary>
    /// The lobby clears the first-lobby flag only in the callback that ends the sequence, so every
    /// popup of one run reports the same access type.
    /// </summary>
    private static Enum_Purchase_Access_Type AccessType =>
        DataManager.IsFirstLobbyOnThisSession ? Enum_Purchase_Access_Type.LOGIN : Enum_Purchase_Access_Type.AFTER_LEVEL;

    public void CheckStart(Action? onComplete)
    {
        _onComplete = onComplete;
        RegisterAction(() => LaunchNotices.ShowAll(Next));
        RegisterAction(CheckSalePopup);
        RegisterAction(CheckSpecialOfferPopup);
        RegisterAction(CheckStartPackPopUp);
        RegisterAction(CheckSpecialInfoPopup);
        RegisterAction(CheckPartyTimePopUp);
        RegisterAction(CheckPiggyBankPopUp);
        RegisterAction(CheckBlackFridayPopUp);
        RegisterAction(CheckDailyRewardADPopUp);
        Next();
    }

    /// <summary>Adds a step, which must call <see cref="Next"/> when it is over.</summary>
    public void RegisterAction(Action doAction) => actionQueue.Enqueue(doAction);

    public void Next()
    {
        // The step leaves the queue before it runs, because a step with nothing to show calls Next
        // from inside itself and must find the following one.
        if (actionQueue.TryDequeue(out var step))
            step();
        else
            Complete();
    }

    public void Complete()
    {
        // The field is emptied before the call, so a later Next on an empty queue cannot invoke
        // the callback twice, and a callback that calls CheckStart keeps the new one it sets.
        var onComplete = _onComplete;
        _onComplete = null;
        onComplete?.Invoke();
    }

    public bool CanaPopupSale() => IsOnline && SaleSystem.Instance.IsAbleToShowSale() && !Contents.IsBlackFridaySessionPopUp;

    public void CheckSalePopup() => ShowIf(CanaPopupSale(), Library.PopupSale, waits: false);

    /// <summary>
    /// A frequency of 0 turns the offer off and also keeps the remainder from dividing by zero.
    /// With 3, it passes at 0, 3 and 6 tries, so a session without any try qualifies too.
    /// </summary>
    public bool CanPopupSpecialOfferPopup() =>
        IsStoreOpen()
        && GameOptionInfo.Special_Offer_Popup_Freq is not 0 and var frequency
        && Statistics.level_try_all_count_this_session % frequency == 0
        && DataManager.GameInfo.shopInfo.IsAvailableLevelToShowSPO()
        && TimeManager.getRemainTime(DefineValues.SPECIAL_OFFER_TIMER) > 0;

    public void CheckSpecialOfferPopup() =>
        ShowIf(CanPopupSpecialOfferPopup(), Library.PopupSpecialOffer, waits: false)?.Get<PopupSpecialOffer>().accessType = AccessType;

    /// <summary>Uses up the request to show the pack again, if there is one.</summary>
    public bool CanPopUpStartPackPopUp()
    {
        if (!IsStoreOpen())
            return false;

        // The request is read only once the store is open, so it survives an offline lobby. It
        // overrides the check for an earlier showing, but not a purchase.
        var isForced = Statistics.forceOpenStarterPackPopup;
        Statistics.forceOpenStarterPackPopup = false;
        return isForced ? !PopUpStaterPack.IsBought : !Statistics.didOpenStarterPackPopup && DataManager.Instance.IsAbleToOpenStarterPack();
    }

    public void CheckStartPackPopUp() => ShowIf(CanPopUpStartPackPopUp(), Library.PopUpStaterPack, waits: false);

    public void CheckSpecialInfoPopup()
    {
        // The key contains the calendar date, so each new day starts from an unset key, read as 0,
        // and the popup can come once a day.
        var todaysKey = "SpecialInfo" + Time.LocalNow.Date.ToString(CultureInfo.InvariantCulture);
        var isDue = !Statistics.didOpenSpecialInfoPopup && PeriodEpisodeSystem.IsOnPeriodeEpisode && Preferences.GetInt(todaysKey) == 0;
        if (isDue)
            Preferences.SetInt(todaysKey, 1);
        ShowIf(isDue, Library.SpecialEpisodeInfoPopup);
    }

    public void CheckPartyTimePopUp()
    {
        // The presence of the key decides, not its value.
        var isDue = !Preferences.HasKey(PartyTimeKey) && Contents.IsPartyTimeAvailable();
        if (isDue)
            Preferences.SetInt(PartyTimeKey, 1);
        ShowIf(isDue, Library.PopUpPartyTime, waits: false);
    }

    public void CheckPiggyBankPopUp()
    {
        if (IsOnline && Contents.PiggyBankInfo.CanUsePiggy && Contents.PiggyBankInfo.CanAutoPopUpByCache())
            PopUpPiggyBank();
        else
            Next();
    }

    /// <summary>
    /// Shows the popup without checking whether it is due, which CheckPiggyBankPopUp does first.
    /// Its closing calls Next as well.
    /// </summary>
    public void PopUpPiggyBank()
    {
        Contents.PiggyBankInfo.SaveIsNewMemberCache();
        Show(Library.PopUpPiggyBank).Get<PopUpPiggyBank>().SetAccessType(AccessType);
    }

    public void CheckBlackFridayPopUp()
    {
        var isDue = IsOnline && PopUpBlackFriday.IsSeasonOn && !Contents.IsBlackFridaySessionPopUp;
        ShowIf(isDue, Library.PopUpBlackFriday)?.Get<PopUpBlackFriday>().accessType = AccessType;
    }

    public void CheckDailyRewardADPopUp()
    {
        // Missing daily ad data fails the pattern, and the step is then skipped.
        var isDue = IsOnline
            && DataManager.UserInfo.ev_dailyADInfo is { watchedCount.Value: < DailyRewardADContainer.MaxWatchCount } daily
            && DataManager.MyInfo.current_game_level >= DailyRewardADContainer.FirstOfferedLevel
            && daily.ExpireDate > Time.LocalNow
            && !WasDailyRewardADShownWithinADay();
        if (isDue)
            Preferences.SetString(DailyRewardADKey, Time.LocalNow.ToString(CultureInfo.InvariantCulture));
        ShowIf(isDue, Library.PopUpDailyRewardAD);
    }

    /// <summary>A step that is not among the usual ones.</summary>
    public void CheckCrossPromotionPopUp()
    {
        var isDue = IsOnline && AM_CrossPromotionBase.Instance.IsReady(CrossPromotionType.FailLobby);
        if (isDue)
            AppEventForAppsFlyer.SendCrossPromotionEvent("af_FailtoLobby_Popup");
        ShowIf(isDue, Library.CrossPromotionPopup)?.Get<AM_CrossPromotionPopup>().SetValueFromWhere(CrossPromotionType.FailLobby);
    }

    /// <summary>A store that is not ready is asked to get ready for next time.</summary>
    private static bool IsStoreOpen()
    {
        if (!IsOnline)
            return false;
        if (IAPManager.Instance.IsReady)
            return true;

        // The step does not wait for the store: this check still fails, and a later step that asks
        // again may find it ready.
        IAPManager.Instance.Initialize();
        return false;
    }

    /// <summary>
    /// Measures 24 hours, not a calendar day: shown at 20:00, it is still held back at 19:00 the
    /// next day. A missing or unreadable time counts as not shown.
    /// </summary>
    private static bool WasDailyRewardADShownWithinADay() =>
        DateTime.TryParse(Preferences.GetString(DailyRewardADKey), CultureInfo.InvariantCulture, out var shownAt)
        && (Time.LocalNow - shownAt).TotalDays < 1;

    /// <summary>
    /// Returns null when nothing is shown, and by then Next has already run the following steps, so
    /// callers may only touch the popup through the null check.
    /// </summary>
    private Node? ShowIf(bool isDue, Template popup, bool waits = true)
    {
        if (isDue)
            return Show(popup, waits);

        Next();
        return null;
    }

    /// <param name="waits">The popup queues behind one that is open, instead of covering it.</param>
    private Node Show(Template template, bool waits = true)
    {
        var popup = PopupManager.Instance.ShowPopup<DefaultPopup>(template, showAfterActiveIsClosed: waits);
        // This link keeps the sequence moving; without it the queue would stop at this popup and
        // the callback would not run.
        popup.SetPopupClosedAction(Next);
        return popup.Node;
    }
}
