/*
 * Repeats the result fields of LevelFailSlidePopup without a common base that declares them, so a
 * change to one does not reach the other.
 */
namespace Seabrook.Game.Level;

public sealed class PopUpPartyTimeBuyMove : DefaultPopup { public bool IsBuy; public MovePhaseRewardData? RewardData; }
