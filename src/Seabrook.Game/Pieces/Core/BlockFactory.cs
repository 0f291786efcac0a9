namespace Seabrook.Game.Pieces;

/// <summary>Turns a code into a block from the pool, and owns every block until it has gone back.</summary>
public sealed class BlockFactory : SceneInstance<BlockFactory>
{
    private static readonly Vector2 OffBoard = new(10, 10);

    public BlockSpecDB blockSpecDB = BlockSpecDB.Blocks;

    private readonly List<Block> _activatedBlocks = [];
    private List<BlockCodeAndCount> dropBlockPercentage = [];
    private int _dropBlockTotalPercent;

    /// <summary>Every block that is out of the pool, oldest first.</summary>
    public IReadOnlyList<Block> ActivatedBlocks => _activatedBlocks;

    public static string CheckExtendBlockCode(string code) => BlockCodes.Kind(code);

    /// <summary>Gives a new block the direction, colour or hit points that its code carries.</summary>
    public static void SetBlockExtendsValue(Block block, string code)
    {
        if (block is BlockRocket rocket)
            rocket.SetDirection(code);
        if (block is SpecialBlock special and not BlockUFO)
            special.SetMatchingCode(BlockCodes.Colour(code));
        else if (block is IHPBlock tough)
            tough.SetHP(BlockCodes.HitPoints(code) ?? throw new FormatException($"\"{code}\" gives no hit points."));
    }

    public void LevelStart()
    {
        var map = MapDataManager.Instance;
        _dropBlockTotalPercent = map.dropBlockTotalPercent;
        dropBlockPercentage = map.allDropBlockCodeAndCount.FindAll(entry => MapDataManager.IsGeneralBlockCode(entry.code));
    }

    public void LevelFinish()
    {
        foreach (var block in _activatedBlocks.ToArray())
            ReturnBlock(block);
    }

    /// <exception cref="InvalidOperationException">The code names no kind, or is malformed.</exception>
    public Block GetBlock(string code)
    {
        try
        {
            var kind = CheckExtendBlockCode(code);
            var block = Spawn(blockSpecDB.getBlockSpec(kind) ?? throw new FormatException($"No block has the code \"{code}\"."));
            if (kind != code || block is IHPBlock)
                SetBlockExtendsValue(block, code);
            return block;
        }
        catch (Exception cause) when (cause is FormatException or ArgumentException or IndexOutOfRangeException)
        {
            EngineLog.Error($"생성할려고 했던 블럭 코드: {code}");
            throw new InvalidOperationException("BlockFactory::GetBlock() 블럭 생성 실패", cause);
        }
    }

    /// <summary>A block whose class is known from its code.</summary>
    public T GetBlock<T>(string code)
        where T : Block => (T)GetBlock(code);

    /// <summary>A block that the level starts with: a special appears without its creation effect.</summary>
    public Block GetBlockOnLevelStart(string code)
    {
        var block = GetBlock(code);
        (block as SpecialBlock)?.UseCreateEffect = false;
        return block;
    }

    /// <summary>A block of the same kind to fly in another's place. One with hit points is shown on its last.</summary>
    public Block GetCopy(Block original)
    {
        var copy = Spawn(original.specData);
        (copy as IHPBlock)?.SetHP(1);
        return copy;
    }

    /// <summary>Takes a block off its cell and out of play. One that has been returned already is left alone.</summary>
    public void ReturnBlock(Block block)
    {
        if (!_activatedBlocks.Remove(block))
            return;

        block.OnReturnToPool();
        block.Node.IsActive = false;
        block.Node.PlaceUnder(Node).Position = OffBoard;
        if (!block.IsKeptFromReuse)
            HTPoolManager.Instance.ReturnBlock(block);
    }

    /// <summary>A colour drawn by the level's drop rates; empty if they name none.</summary>
    public string GetGeneralBlockCodeByPercent()
    {
        var map = MapDataManager.Instance;
        return DropTable.Draw(map.allGeneralBlockCodeAndCount, map.dropGeneralBlockTotalPercent) ?? "";
    }

    public Block GetRandomGeneralBlock() => GetBlock(GetGeneralBlockCodeByPercent());

    public string GetRandomMatchingCode() => GetGeneralBlockCodeByPercent();

    /// <summary>A colour drawn against the weight of everything that the level drops; empty when the draw passes all the colours.</summary>
    public string GetBlockCodeByPercent() => dropBlockPercentage.Count > 0
        ? DropTable.Draw(dropBlockPercentage, _dropBlockTotalPercent) ?? ""
        : Rng.Pick(MapDataManager.Instance.allDropBlockCodeAndCount).code;

    public string GetCode() => GetBlockCodeByPercent();

    public Block GetRandomBlock() => GetBlock(GetBlockCodeByPercent());

    public void ExceptNotGeneralBlockPercentage() { }

    private Block Spawn(BlockSpec spec)
    {
        var block = HTPoolManager.Instance.GetBlock(spec.template.Name).Get<Block>();
        block.SetData(spec);
        _activatedBlocks.Add(block);
        block.ShowFromPool();
        return block;
    }
}
