/*
 * Checks how RewardLook presents a reward: the text of its amount and the sprite of its icon.
 */
namespace Seabrook.Tests;

public sealed class RewardLookTests
{
    /// <summary>
    /// Times are cut down, not rounded: 3599 seconds are 59.98 minutes and read "59m", and 7199
    /// seconds read "1h".
    /// </summary>
    [Theory]
    [InlineData(EnumRewardItem.TNT, 3, "x3")]
    [InlineData(EnumRewardItem.Gold, 1500, "1500")]
    [InlineData(EnumRewardItem.Unlimit_Life_1800, 3599, "59m")]
    [InlineData(EnumRewardItem.Unlimit_Rocket_7200, 7199, "1h")]
    public void An_amount_reads_as_a_count_a_sum_or_a_length_of_time(EnumRewardItem id, int count, string label) =>
        Assert.Equal(label, RewardLook.Amount(new Reward(id, count)));

    [Fact]
    public void Every_reward_has_a_picture_of_its_own_kind()
    {
        using var world = new World();
        // 999 names no reward, so this yields the fallback icon that no real reward may share.
        var fallback = RewardLook.Icon((EnumRewardItem)999);

        Assert.All(Enum.GetValues<EnumRewardItem>().Select(RewardLook.Icon), icon =>
        {
            Assert.NotEqual(fallback, icon);
            Assert.NotNull(Sprites.Find(icon));
        });
    }
}
