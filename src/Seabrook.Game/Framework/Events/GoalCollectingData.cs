namespace Seabrook.Game.Framework;

/// <summary>A change to the count that the goal display shows for one block code.</summary>
public readonly record struct GoalCollectingData(string code, int decreaseCount);
