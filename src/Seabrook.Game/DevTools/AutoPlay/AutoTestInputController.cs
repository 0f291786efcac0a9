namespace Seabrook.Game.DevTools;

/// <summary>A bot that plays the swap which makes the best special. It knows nothing of the level's goals.</summary>
public sealed class AutoTestInputController : Behaviour
{
    // The ranks of a move, best first. They are the hint's, so the bot plays what the game would suggest.
    public const int MIX = HintController.MIX;
    public const int WILD = HintController.WILD;
    public const int TNT = HintController.TNT;
    public const int ROCKET = HintController.ROCKET;
    public const int BOOMERANG = HintController.BOOMERANG;
    public const int BASIC = HintController.BASIC;
    public const int LENGTH = BASIC + 1;

    private readonly MoveFinder _finder = new();
    private readonly SortedDictionary<int, List<MatchingEnableSlotData>> _allMatchingEnableSlots = [];

    /// <summary>Plays one move on an idle board, if it sees any.</summary>
    /// <returns>Always true; whether a turn began shows in <see cref="TurnCompleteController.IS_TURN_COMPLETE"/>.</returns>
    public bool Check()
    {
        _allMatchingEnableSlots.Clear();
        foreach (var move in _finder.FindAll(MapDataManager.Instance).Where(IsConsidered))
            AddMatchingEnableTiles(move.Category, new MatchingEnableSlotData(move.Cell, move.Partner));

        Swap();
        return true;
    }

    /// <summary>One of the last scan's best-ranked swaps, at random. A swap that makes two runs is twice as likely.</summary>
    public MatchingEnableSlotData? GetSwapTargetForMatching() =>
        _allMatchingEnableSlots.Values.FirstOrDefault() is { } best ? Rng.Pick(best) : null;

    // It mixes two specials and swaps two matching blocks. A lone UFO, or an obstacle that can be pushed aside, is beyond it.
    private static bool IsConsidered(PossibleMove move) => move.Category == MIX
        ? IsTheSwapEnableSpecial(move.Cell) && IsTheSwapEnableSpecial(move.Partner)
        : IsTheSwapEnable(move.Cell) && IsTheSwapEnable(move.Partner);

    private static bool IsTheSwapEnable(TileSlot target) => target.getBlock() is { IsDropEnableBlock: true, IsMatchingBlock: true };

    private static bool IsTheSwapEnableSpecial(TileSlot target) => target.getBlock() is SpecialBlock { IsDropEnableBlock: true };

    private void AddMatchingEnableTiles(int key, MatchingEnableSlotData targets)
    {
        _allMatchingEnableSlots.TryAdd(key, []);
        _allMatchingEnableSlots[key].Add(targets);
    }

    // Through the board's own input, so that the turn runs exactly as a player's would.
    private void Swap()
    {
        if (GetSwapTargetForMatching() is { } move)
            GameManager.Instance.getController<InputController>().CheckSelectedTiles(move.owenr, move.sub);
    }
}
