namespace Seabrook.Game.Level;

/// <summary>Turns what is left on a won board into coins. The moves and specials are only counted, not played out.</summary>
public sealed class FinaleController : EventDispatcher
{
    public const string ON_COMPLETE_FINALE = "on_complete_finale";

    public FinaleCoinDB finaleMoveCoinDB { get; } = new();

    /// <summary>Boomerangs, rockets, TNTs and UFOs left on the board; empty until the finale has run.</summary>
    public int[] remainSpecialBlocks { get; private set; } = [];

    public int[] GetRemainSpecialBlocks() => remainSpecialBlocks;

    /// <returns>The coins that the level has earned.</returns>
    public int StartFinale()
    {
        var level = IngameDataStorage.Instance;
        remainSpecialBlocks = MapDataManager.Instance.GetRemainBlockOnLevelResult().ToArray();
        level.totalCoin = DataManager.GameInfo.GetGameClearCoin(
            level.moveCount.Value, remainSpecialBlocks, level.loadedLevelData.difficulty);
        DispatchEvent(ON_COMPLETE_FINALE);
        return level.totalCoin;
    }

    /// <summary>The finale is over as soon as it starts, so there is nothing to skip.</summary>
    public void SkipFinale()
    {
    }
}
