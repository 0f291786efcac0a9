namespace Seabrook.Game.Pieces;

/// <summary>A cover that is matched in place of the block under it.</summary>
public interface IMatchingDirectObs;
