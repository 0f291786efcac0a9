namespace Seabrook.Game.Board;

/// <summary>For play by tapping clusters: gathers the specials that touch a tapped one and flies them together. Not in the scene.</summary>
public sealed class SpecialBlockTrigger : Behaviour, IController, IFlowController
{
    private const float MergeDuration = 0.2f;

    private TileSlot? _selectSlot;

    public LOGIC_SEQUENCE logicSequence => LOGIC_SEQUENCE.SPECIAL_BLOCK;

    /// <summary>The strongest mix that a group of kinds makes, or null. Boomerangs do not count.</summary>
    public static string? ChooseMixCode(IReadOnlyList<string> codes)
    {
        // A UFO on the board answers "UFO"; the coloured codes are what a cluster's preview would make of it.
        var ufos = codes.Count(code => code == GameDefine.UFO || GameDefine.UFO_CODES.Contains(code));
        var tnts = codes.Count(code => code == GameDefine.TNT);
        var rockets = codes.Count(code => code == GameDefine.ROCKET);
        return (ufos, tnts, rockets) switch
        {
            ( >= 2, _, _) => GameDefine.UFOX2,
            (1, >= 1, _) => GameDefine.UFO_TNT,
            (1, _, >= 1) => GameDefine.UFO_Rocket,
            (_, >= 2, _) => GameDefine.TNTX2,
            (_, 1, >= 1) => GameDefine.TNT_Rocket,
            (_, _, >= 2) => GameDefine.RocketX2,
            _ => null,
        };
    }

    public void Init() { }

    public void LevelStart() { }

    public void LevelFinish() { }

    /// <summary>Records the tapped cell.</summary>
    public void execute(ObserverData data) => _selectSlot = data.getParams(0) as TileSlot;

    /// <summary>Merges the group around the cell that <see cref="execute"/> recorded. False if it makes no mix.</summary>
    public bool MakeMixBlock(TileSlot selectSlot)
    {
        if (_selectSlot is null)
            return false;

        var group = CollectTheSpecialSlots(_selectSlot);
        var codes = group.ConvertAll(cell => cell.code);
        if (ChooseMixCode(codes) is not { } mixCode)
            return false;

        MergeMoveSpecialBlocks(group, _selectSlot, onMerged: () => CreateMixBlock(mixCode, codes));
        return true;
    }

    public void CreateMixBlock(string mixBlockCode, IReadOnlyList<string> mergeBlockCodes) { }

    private static List<TileSlot> CollectTheSpecialSlots(TileSlot cell) => HexCluster.Around(cell, next => next.getBlock() is SpecialBlock);

    private static void MergeMoveSpecialBlocks(List<TileSlot> group, TileSlot target, Action onMerged)
    {
        var flights = Tween.Sequence();
        foreach (var block in group.Select(cell => cell.getBlock()).OfType<Block>())
            flights.Insert(0, block.Node.MoveTo(target.Node.Position, MergeDuration));

        flights.OnComplete(() =>
        {
            DisconnectSpecialBlocks(group);
            onMerged();
        });
    }

    private static void DisconnectSpecialBlocks(List<TileSlot> group)
    {
        foreach (var cell in group)
        {
            cell.RemoveAdjacencySpecialBlockEffect();
            cell.DestroyBlock();
        }
    }
}
