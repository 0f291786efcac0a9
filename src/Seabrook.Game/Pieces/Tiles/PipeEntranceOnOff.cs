namespace Seabrook.Game.Pieces;

/// <summary>Shows the brass rings at the two ends of a run of pipe.</summary>
public sealed class PipeEntranceOnOff : Behaviour
{
    public Node topEntrance = null!;
    public Node botEntrance = null!;

    public void SetType(TILE_PIPE_POS pos)
    {
        topEntrance.IsActive = pos is TILE_PIPE_POS.TOP or TILE_PIPE_POS.ONLY;
        botEntrance.IsActive = pos is TILE_PIPE_POS.BOT or TILE_PIPE_POS.ONLY;
    }
}
