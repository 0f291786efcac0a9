/*
 * Gives each popup a slot to open it by, so that callers need not know which class builds it. A
 * slot holds nothing itself: every read goes on to a static template of the popup's class. The
 * slots are instance members, so callers need a library object, and PopupLibrary.Instance throws
 * in a scene without one. PopupManager.ShowPopup fetches a PopupBase from the copy it makes and
 * uses it at once, so a template passed there must build one.
 */
namespace Seabrook.Game.Framework;

// One line for each popup of the game. A slot often shares its name with its popup's class, hence the namespaces.
public sealed partial class PopupLibrary
{
    /// <summary>
    /// Inside this class the bare name ExitPopup means this property and not the popup's class, so
    /// the Meta prefix is what reaches the type. A slot whose name differs from its class, as
    /// PopUpEpisodehare does, needs no prefix.
    /// </summary>
    public Template ExitPopup => Meta.ExitPopup.Template;
    public Template EpisodeRewardPopup => Meta.EpisodeRewardPopup.Template;
    public Template PopUpEpisodehare => PopUpEpisodeShare.Template;
    public Template PopUpNewEpisodeAlert => Meta.PopUpNewEpisodeAlert.Template;
    public Template SpecialEpisodeInfoPopup => Meta.SpecialEpisodeInfoPopup.Template;
    public Template ErrorPopup => Meta.ErrorPopup.Template;
    public Template PopUpConnectionLost => Meta.PopUpConnectionLost.Template;
    public Template PopUpJewelStore => PopUpProductStore.Template;
    public Template PopUpItemStore => PopUpIngameItemShopLagoonia.Template;
    public Template PopUpBoosterShop => Economy.PopUpBoosterShop.Template;
    public Template PopupNotEnoughCoin => Economy.PopupNotEnoughCoin.Template;

    /// <summary>
    /// Shares its class with PopupNotEnoughCoin and differs only in the template, so a change to
    /// that class touches both slots.
    /// </summary>
    public Template PopupNotEnoughTickets => Economy.PopupNotEnoughCoin.TicketTemplate;
    public Template PopupSpecialOffer => Economy.PopupSpecialOffer.Template;
    public Template PopUpStaterPack => Economy.PopUpStaterPack.Template;
    public Template PopUpBlackFriday => Economy.PopUpBlackFriday.Template;
    public Template PopupRewardADWait => Ads.PopupRewardADWait.Template;
    public Template PopUpDailyRewardAD => Ads.PopUpDailyRewardAD.Template;
    public Template PopUpDailyRewardADResult => PopUpDailyADRewardResult.Template;
    public Template CrossPromotionPopup => AM_CrossPromotionPopup.Template;
    public Template PopupSale => Economy.PopupSale.Template;
    public Template PopUpPiggyBank => Economy.PopUpPiggyBank.Template;
    public Template PopUpIngameItemRewardAD => Ads.PopUpIngameItemRewardAD.Template;
    public Template PopUpIngameMoveRewardAD => Ads.PopUpIngameMoveRewardAD.Template;
    /// <summary>
    /// The slots ending in Hard take a second template from the same class as their plain slot,
    /// here Ads.PopUpIngameMoveRewardAD. The choice between the two is left to the caller.
    /// </summary>
    public Template PopUpIngameMoveRewardADHard => Ads.PopUpIngameMoveRewardAD.HardTemplate;
    /// <summary>
    /// Only the case of one letter keeps this slot apart from the class PopupLeagueInfo. Spelled
    /// like the class, the slot would hide it, and the right side would refer to the slot itself.
    /// </summary>
    public Template PopUpLeagueInfo => PopupLeagueInfo.Template;
    public Template PopUpLeagueRank => PopupLeagueRanking.Template;
    public Template PopUpLeagueReward => PopupLeagueReward.Template;
    public Template PopUpLeagueRewardFX => LeagueRewardFx.Template;
    public Template PopUpLeagueTier => PopupLeagueTierInfo.Template;
    public Template PopUpLeagueHelp => PopupLeagueHelp.PopupTemplate;
    public Template PopUpProfile => PopupLeagueProfile.Template;
    public Template LevelStartPopup => Level.LevelStartPopup.Template;
    public Template PopUpLevelStartHard => Level.LevelStartPopup.HardTemplate;
    public Template PopUpRandomLevelStart => Level.PopUpRandomLevelStart.Template;
    public Template LevelStartSlidePopUp => PopUpLevelStartSlidePopUp.Template;
    public Template LevelStartSlidePopUpHard => PopUpLevelStartSlidePopUp.HardTemplate;
    public Template LevelFailSlidePopup => PopUpLevelFailSlide.Template;
    public Template LevelFailSlidePopupHard => PopUpLevelFailSlide.HardTemplate;
    public Template PopUpPartyTime => PopUpPartyTimeGuide.Template;
    public Template PopUpPartyTimeBuyMove => Level.PopUpPartyTimeBuyMove.Template;
    public Template PopUpPartyTimeBuyMoveHard => Level.PopUpPartyTimeBuyMove.HardTemplate;
    public Template PopUpBoosterRecommend => Level.PopUpBoosterRecommend.Template;
    public Template PopUpLevelRestart => Level.PopUpLevelRestart.Template;
    public Template PopUpLevelRestartHard => Level.PopUpLevelRestart.HardTemplate;
    public Template IngameOptionPopUp => PopUpOptionIngame.Template;
    public Template IngameQuitPopUp => PopUpExitIngame.Template;
    public Template BonusLifePopup => Meta.BonusLifePopup.Template;
    public Template BuyLifePopup => Meta.BuyLifePopup.Template;
    public Template ForceUpdatePopup => Meta.ForceUpdatePopup.Template;
    public Template OptionPopup => Meta.OptionPopup.Template;
    public Template PopUpMaxLevelAlert => Meta.PopUpMaxLevelAlert.Template;
    public Template ReviewPopup => Meta.ReviewPopup.Template;
    public Template PopupDeleteAccount => DeleteAccountPopup.Template;
}
