namespace Seabrook.Game.Level;

/// <summary>Marks the picture of one thing in a bundle of extra moves.</summary>
public sealed class MovePhaseRewardItem : Behaviour;
