/*
 * Advises a booster on every third counted failure, or on a hard level played with the last life.
 * Check records the level whenever it says yes, which keeps the hard-level rule from repeating
 * there; the failure rule ignores that record.
 */
namespace Seabrook.Game.Level;

/// <summary>Decides whether a failure is followed by the advice to start with a booster.</summary>
public sealed class BoosterRecommendPopUpChecker(LevelData level)
{
    private const int FailuresBetweenRecommendations = 3;

    private readonly UserInfoContainer _player = DataManager.UserInfo;

    public bool IsLevelEnough => level.gid >= GameOptionInfo.recommend_booster_level;

    /// <summary>
    /// True at 3, 6, 9 and so on; zero is excluded because it would also divide evenly.
    /// </summary>
    public bool IsLevelFail3 =>
        _player.statisticInfo.level_fail_continue_count is > 0 and var count && count % FailuresBetweenRecommendations == 0;

    public bool IsHardLevel => level.isHardLevel && IsLifeOnlyOne;

    public bool HasPopUpHistoryLevel => _player.statisticInfo.boosterRecommendLastLevel == level.gid;

    public bool IsLifeOnlyOne => _player.lifeData.life_count == 1;

    public bool Check()
    {
        var isDue = IsLevelEnough && (IsLevelFail3 || (IsHardLevel && !HasPopUpHistoryLevel));
        if (isDue)
            _player.statisticInfo.boosterRecommendLastLevel = level.gid;
        return isDue;
    }
}
