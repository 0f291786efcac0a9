/*
 * Carries the outcome of the offer: IsBuy is false and RewardData null until assigned.
 */
namespace Seabrook.Game.Level;

public sealed class LevelFailSlidePopup : DefaultPopup { public bool IsBuy; public MovePhaseRewardData? RewardData; }
