namespace Seabrook.Game.Board;

/// <summary>A run that was found, on its way to the step that makes special blocks.</summary>
/// <param name="keySlot">The cell that receives the special block, if the shape earns one.</param>
/// <param name="matchingSlots">Every cell of the run.</param>
/// <param name="colStreak">The length of the run along its column.</param>
/// <param name="rowStreak">The length of the run along its row.</param>
/// <param name="match_type">The run's shape.</param>
/// <param name="matchingCode">The run's colour.</param>
/// <param name="isCombo">True for a cascade, false for the player's swap.</param>
public readonly record struct SpecialBlockMakeData(
    TileSlot keySlot,
    IReadOnlyList<TileSlot> matchingSlots,
    int colStreak,
    int rowStreak,
    MATCHING_TYPE match_type,
    string matchingCode,
    bool isCombo)
{
    /// <summary>Spreads splash along the run, and breaks it unless its blocks are about to merge into a special.</summary>
    public void Remove()
    {
        if (IngameDataStorage.Instance.IsSpashMode)
            TileSlot.SpreadSplash(matchingSlots);
        if (match_type != MATCHING_TYPE.DEFAULT)
            return;

        foreach (var cell in matchingSlots)
            cell.OnMatching();
    }

    public void HandOver()
    {
        var data = new ObserverData();
        data.addParams(this);
        GameManager.Instance.executeLogic(LOGIC_SEQUENCE.SPECIAL_BLOCK_MAKE, data, needDelay: false);
    }
}
