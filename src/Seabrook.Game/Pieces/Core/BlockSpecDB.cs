namespace Seabrook.Game.Pieces;

/// <summary>Finds a kind of piece by its code.</summary>
public sealed class BlockSpecDB
{
    private Dictionary<string, BlockSpec> _specsByCode = [];

    public BlockSpecDB(IReadOnlyList<BlockSpec> specs)
    {
        blockSpecList = specs;
        init();
    }

    /// <summary>Everything that stands in a cell or covers a block.</summary>
    public static BlockSpecDB Blocks { get; } = new([.. GeneralBlockSpecs.All, .. SpecialBlockSpecs.All, .. ObstacleSpecs.All]);

    /// <summary>Floor tiles and tile covers.</summary>
    public static BlockSpecDB Tiles { get; } = new(TileSpecs.All);

    public IReadOnlyList<BlockSpec> blockSpecList { get; }

    public IEnumerable<Template> Templates => blockSpecList.Select(spec => spec.template);

    /// <exception cref="ArgumentException">Two kinds have the same code.</exception>
    public void init() => _specsByCode = blockSpecList.ToDictionary(spec => spec.code);

    public BlockSpec? getBlockSpec(string code) => _specsByCode.GetValueOrDefault(code);
}
