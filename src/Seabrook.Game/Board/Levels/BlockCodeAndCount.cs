namespace Seabrook.Game.Board;

/// <summary>One entry of a drop table: a piece's code and its weight.</summary>
public readonly record struct BlockCodeAndCount(string code, int percentage);
