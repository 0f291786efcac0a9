namespace Seabrook.Game.Framework;

/// <summary>The bundles of a continue offer, by purchase phase.</summary>
public sealed class IntMovePhaseRewardListDictionary : Dictionary<int, MovePhaseRewardListData>;
