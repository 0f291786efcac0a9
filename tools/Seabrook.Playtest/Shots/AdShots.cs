/*
 * Leaves a rewarded-ad popup on screen in each shot, over a plain backdrop or, for the offer of
 * moves, over a level.
 */
using Seabrook.Game.Ads;
using Seabrook.Game.Level;

namespace Seabrook.Playtest;

/// <summary>The popups that offer a rewarded ad, or wait for one.</summary>
public static class AdShots
{
    [Shot]
    public static void AdWait(GameSession session) => session.ShowPopup<PopupRewardADWait>(library => library.PopupRewardADWait);

    /// <summary>
    /// The item is set on the popup that ShowPopup returns, so it arrives after the 1.3-second
    /// entrance.
    /// </summary>
    [Shot]
    public static void AdForItem(GameSession session) =>
        session.ShowPopup<PopUpIngameItemRewardAD>(library => library.PopUpIngameItemRewardAD).SetData((int)Enum_ItemIID.Hammer);

    [Shot]
    public static void AdForMoves(GameSession session)
    {
        LevelPopupShots.Play(session, isHard: false);
        LevelPopupShots.FinishGoal("b1");
        session.ShowPopup<PopUpIngameMoveRewardAD>(library => library.PopUpIngameMoveRewardAD);
    }
}
