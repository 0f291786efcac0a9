namespace Seabrook.Game.Board;

/// <summary>How much a block must have come to rest before it counts toward a run.</summary>
public enum MatchRule
{
    /// <summary>Any matching piece. For searches of a board on which nothing moves.</summary>
    AnyState,

    /// <summary>A matching piece that is neither breaking nor firing.</summary>
    Idle,

    /// <summary>An idle matching piece that has all but reached its cell.</summary>
    Landed,
}
