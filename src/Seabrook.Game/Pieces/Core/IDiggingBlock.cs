namespace Seabrook.Game.Pieces;

/// <summary>A piece that blasts a second time, wherever it stands once the board has settled.</summary>
public interface IDiggingBlock
{
    void BoomDigging();
}
