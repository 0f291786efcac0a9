namespace Seabrook.Game.Pieces;

/// <summary>Paint on a cell's floor. It stays for the rest of the level.</summary>
public sealed class TileSplash : Tile
{
    /// <summary>The paint spreads first, and the tile takes over when the effect reports its end.</summary>
    public override void OnAttchedTile(TileSlot tile)
    {
        Sounds.Play(DefineValues.SFX_SPASH_TILE);
        HideIcon();
        var effect = EffectFactory.Instance.Show(TileEffects.Splash, tile.Node);
        effect.AddOnCompleteListener(() =>
        {
            ShowIcon();
            effect.Return();
        });
    }
}
