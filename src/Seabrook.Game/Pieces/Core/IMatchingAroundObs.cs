namespace Seabrook.Game.Pieces;

/// <summary>A piece that is hit by a match next to it.</summary>
public interface IMatchingAroundObs
{
    void OnMatchingAround();
}
