namespace Seabrook.Game.Pieces;

/// <summary>A length of glass pipe. Blocks fall through its cell and never rest there.</summary>
public sealed class TilePipe : Tile
{
    public void SetVerticalPosition(TILE_PIPE_POS pos)
    {
        EffectFactory.Instance.GetEffectByName(TileEffects.Pipe).PlaceUnder(Node);
        EffectFactory.Instance.GetEffectByName(TileEffects.PipeEntrances).PlaceUnder(Node).Get<PipeEntranceOnOff>().SetType(pos);
    }
}
