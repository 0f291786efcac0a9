namespace Seabrook.Game.Board;

/// <summary>What lies straight below a block.</summary>
/// <param name="Destination">The cell it would fall to, or null if it cannot fall.</param>
/// <param name="ReachesWater">The block is a flamingo and its way ends in water.</param>
/// <param name="MetLock">The way ends above a locked cell.</param>
public readonly record struct StraightFall(TileSlot? Destination, bool ReachesWater, bool MetLock);
