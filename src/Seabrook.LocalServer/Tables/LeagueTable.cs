namespace Seabrook.LocalServer;

/// <summary>The rules of the league.</summary>
/// <param name="PointsByTry">The points of a win at the first try, the second and so on; the last serves all later tries.</param>
/// <param name="Promoted">How many places at the top of a room go up a tier.</param>
/// <param name="Demoted">How many places at the bottom go down.</param>
public sealed record LeagueTable(
    List<int> PointsByTry,
    int RoomSize,
    int Promoted,
    int Demoted,
    List<LeagueTable.Tier> Tiers,
    List<LeagueTable.Prize> Prizes,
    List<string> RivalNames)
{
    /// <param name="BestRivalPoints">About what the keenest rival earns in a whole league.</param>
    /// <param name="PrizeCoins">The coins that come with every prize of the tier.</param>
    public sealed record Tier(int BestRivalPoints, int PrizeCoins);

    /// <summary>What the places after those of the previous prize win, down to the one given.</summary>
    public sealed record Prize(int DownToPlace, List<Reward> Rewards);
}
