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

    /// <summary>Plays one move on an idle board, if it sees any.</summary>
    /// <returns>Always true; whether a turn began shows in <see cref="TurnCompleteController.IS_TURN_COMPLETE"/>.</returns>
    public bool Check()
    {
        if (GetSwapTargetForMatching() is { } move)
            Swap(move);
        return true;
    }

    /// <summary>One of the best-ranked swaps, at random. A swap that makes two runs is twice as likely.</summary>
    public MatchingEnableSlotData? GetSwapTargetForMatching()
    {
        var best = _finder.FindAll(MapDataManager.Instance).Where(IsConsidered).GroupBy(move => move.Category).MinBy(rank => rank.Key);
        return best is not null && Rng.Pick([.. best]) is var move ? new MatchingEnableSlotData(move.Cell, move.Partner) : null;
    }

    public static void Swap(MatchingEnableSlotData move) =>
        GameManager.Instance.getController<InputController>().CheckSelectedTiles(move.owenr, move.sub);

    // It mixes two specials and swaps two matching blocks. A lone UFO, or an obstacle that can be pushed aside, is beyond it.
    private static bool IsConsidered(PossibleMove move) => (move.Cell.getBlock(), move.Partner.getBlock()) switch
    {
        (SpecialBlock, SpecialBlock) when move.Category == MIX => true,
        ({ IsMatchingBlock: true }, { IsMatchingBlock: true }) => move.Category != MIX,
        _ => false,
    };
}
