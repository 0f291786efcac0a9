/*
 * Carries a move count in the popups' RewardData; a new one holds 0 moves.
 */
namespace Seabrook.Game.Level;

public sealed class MovePhaseRewardData { public int moveAmount; }
