/*
 * Supplies the console's buttons as tuples of category, caption and action. The three level
 * entries go through RunningLevel, so they leave the level alone unless one is in progress. The
 * two that finish a level then close the console in either case, while the ad entries and
 * SetMoves_1 leave it open.
 */
namespace Seabrook.Game.DevTools;

/// <summary>The game's entries in the debug console. Those that act on a level do nothing while none is being played.</summary>
public sealed class DebugOptions(Action closeConsole)
{
    public const string DefaultCategory = "Default";

    public IEnumerable<(string Category, string Name, Action Run)> Entries =>
    [
        ("MAX", nameof(ShowInter), ShowInter),
        (DefaultCategory, nameof(ShowReward), ShowReward),
        ("Cheat", nameof(InGameClear), InGameClear),
        ("Cheat", nameof(InGameOutOfMoves), InGameOutOfMoves),
        ("Cheat_Moves", nameof(SetMoves_1), SetMoves_1),
    ];

    /// <summary>
    /// Null unless the manager is PLAYING and its checker is still undecided, so that a level
    /// already won or lost cannot be ended a second time.
    /// </summary>
    private static LevelResultChecker? RunningLevel =>
        World.Current.Objects.Find<GameManager>() is { currentState: IN_GAME_STATE.PLAYING } driver
        && driver.getController<LevelResultChecker>() is { IsUndecided: true } results
            ? results
            : null;

    public void ShowInter() => GoogleMobileAdsManager.Instance.ShowInterstitial(null);

    public void ShowReward()
    {
        GoogleMobileAdsManager.Instance.RewardADRequest(Enum_AD_Type.etc, isEarned =>
        {
            if (isEarned)
                VexlorAnalyticsManagerWrapper.Instance.LogRewardAdsFinished(Enum_AD_Type.etc);
        });
        // Counts the request itself, whether or not the callback reports a reward.
        VexlorAnalyticsManagerWrapper.Instance.LogRewardAdsImpression(Enum_AD_Type.etc);
    }

    public void InGameClear()
    {
        RunningLevel?.Finale();
        closeConsole();
    }

    public void InGameOutOfMoves()
    {
        RunningLevel?.MoveZero();
        closeConsole();
    }

    public void SetMoves_1()
    {
        if (RunningLevel is not null)
            IngameDataStorage.Instance.moveCount.Value = 1;
    }
}
