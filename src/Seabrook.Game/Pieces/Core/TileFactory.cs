namespace Seabrook.Game.Pieces;

/// <summary>Turns the code of a floor tile or tile cover into a tile from the pool.</summary>
public sealed class TileFactory : SceneInstance<TileFactory>
{
    public BlockSpecDB blockSpecDB = BlockSpecDB.Tiles;

    private static SpawnPool Pool => SpawnPool.Named(GameDefine.TilePoolName);

    /// <summary>The kind that a code names: "tsf2x32" is a sofa of kind "tsf2", "th2" is ice.</summary>
    public static string GetCode(string code) => code switch
    {
        ['t', 's', 'f', '1', ..] => GameDefine.TILE_HIDE_SOFA_CODE1,
        ['t', 's', 'f', '2', ..] => GameDefine.TILE_HIDE_SOFA_CODE2,
        ['t', 'h', _] => GameDefine.TILE_COVER_ICE,
        _ => code,
    };

    public Tile GetTileByName(string code)
    {
        var spec = blockSpecDB.getBlockSpec(GetCode(code))
            ?? throw new ArgumentException($"No tile has the code \"{code}\".", nameof(code));
        var tile = Pool.Spawn(spec.template.Name).Get<Tile>();
        tile.OnFromPool();
        tile.SetData(spec);
        tile.SetOriginalCode(code);
        return tile;
    }

    public void ReturnTile(Tile tile)
    {
        tile.OnReturnToPool();
        Pool.Despawn(tile.Node);
    }
}
