namespace Seabrook.Game.Economy;

/// <summary>The reward of one place in one tier.</summary>
public sealed class LeagueRewardInfo
{
    /// <summary>How many things a prize can hold.</summary>
    public const int Slots = 7;

    public int league_type;
    public int rank;

    /// <summary>Which reward box is shown, counted from 1.</summary>
    public int reward_type;

    public int reward_1, reward_1_num;
    public int reward_2, reward_2_num;
    public int reward_3, reward_3_num;
    public int reward_4, reward_4_num;
    public int reward_5, reward_5_num;
    public int reward_6, reward_6_num;
    public int reward_7, reward_7_num;

    public IReadOnlyList<Reward> Rewards => Reward.Filled(
        (reward_1, reward_1_num), (reward_2, reward_2_num), (reward_3, reward_3_num), (reward_4, reward_4_num),
        (reward_5, reward_5_num), (reward_6, reward_6_num), (reward_7, reward_7_num));
}
