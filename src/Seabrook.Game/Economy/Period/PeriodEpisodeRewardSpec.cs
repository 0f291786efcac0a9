namespace Seabrook.Game.Economy;

/// <summary>One reward step of the period event.</summary>
public sealed class PeriodEpisodeRewardSpec
{
    public int step;

    /// <summary>The furnished slots that the step needs.</summary>
    public int object_count;

    public int reward_type_1, reward_num_1;
    public int reward_type_2, reward_num_2;
    public int reward_type_3, reward_num_3;

    public IReadOnlyList<Reward> Rewards =>
        Reward.Filled((reward_type_1, reward_num_1), (reward_type_2, reward_num_2), (reward_type_3, reward_num_3));
}
