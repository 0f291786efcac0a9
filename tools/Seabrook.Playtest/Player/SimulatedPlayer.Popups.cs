/*
 * Answers the popup in front of the player. Answer picks a rule by the popup's type, and a rule
 * returns true only if it tapped something. On false the player taps Close, or any control in
 * reach if there is no Close, so a refusal and a failed tap end the same way.
 */
namespace Seabrook.Playtest;

public sealed partial class SimulatedPlayer
{
    /// <summary>The tries at a level after which the player starts to spend boosters, items and jewels on it.</summary>
    private const int TriesBeforeSpending = 2;

    private const int GoalsWorthBuyingMovesFor = 8;

    private static bool IsStruggling => DataManager.StatisticInfo.level_fail_continue_count >= TriesBeforeSpending;

    private void Answer(PopupBase popup)
    {
        var controls = Session.ControlsInReach(popup.Node);
        // The guarded cases draw curiosity once, and a curious player falls to the last case,
        // which draws again. At 0.3 with fresh news, a bonus life is claimed 70% of the time, met
        // with a random tap 9% and closed 21%.
        var isAnswered = controls.Count == 0 || popup switch
        {
            LevelStartPopupBase or PopUpLevelRestart => StartLevel(popup, controls),
            PopUpBuyMoves offer => IsWorthBuying(offer) && TapReading(controls, "Level_Play_On"),
            PopUpIngameMoveRewardAD => Chance(0.7) && TapReading(controls, "Common_Watch"),
            PopUpMaxLevelAlert => TapAny(controls.Where(control => !IsCloseButton(control))),
            BonusLifePopup when !FeelsCurious() => TapReading(controls, "Common_Claim"),
            BuyLifePopup when !FeelsCurious() => WaitForLives(),
            OptionPopup or PopUpOptionIngame or PopUpExitIngame or ExitPopup => false,
            _ => FeelsCurious() && TapAny(controls),
        };

        if (!isAnswered && !TapAny(controls.Where(IsCloseButton)))
            TapAny(controls);
    }

    private static bool IsCloseButton(Control control) => control.Node.Name == "Close";

    /// <summary>
    /// Eight goals left are worth the price, nine are not.
    /// </summary>
    private static bool IsWorthBuying(PopUpBuyMoves offer) => DataManager.MyInfo.IsEnoughToSpendCash(offer.RewardData.price)
        && IngameDataStorage.Instance.GetCurrentGoalRemainCount() <= GoalsWorthBuyingMovesFor;

    private bool StartLevel(PopupBase popup, List<Control> controls)
    {
        if (popup.Node.AllBelow<BoosterTutorialView>(includeInactive: false).Any())
            return TapAny(controls);

        // False makes Answer close the popup instead of trying again.
        if (popup is PopUpLevelRestart && FeelsCurious())
            return false;

        var spare = popup.Node.AllBelow<UIBooster>().Where(booster => !booster.IsOn && BoosterStock.Count(booster.iid) > 0);
        // The first tap that succeeds ends the call. A booster or a random control may therefore
        // take this turn, and play is left to a later one.
        return (IsStruggling && Chance(0.5) && TapWithin(spare.Select(booster => booster.Node)))
            || (FeelsCurious() && Chance(0.4) && TapAny(controls.Where(control => !IsCloseButton(control))))
            || (IsStruggling && FeelsCurious() && TapReading(controls, "Level_Ad_Moves"))
            || TapReading(controls, "Common_Play", "Level_Try_Again");
    }

    /// <summary>Goes away until the lives are back. The popup is then still to be closed.</summary>
    private bool WaitForLives()
    {
        // The wait lasts until the lives are full, not just until one is back, plus a second: 1800
        // seconds remaining become 1801.
        if (!LifeSystem.Instance.IsAbleToStartGame())
            game.PutAside(TimeSpan.FromSeconds(DataManager.UserInfo.lifeData.GetRemainTimeToFull() + 1));

        return false;
    }
}
