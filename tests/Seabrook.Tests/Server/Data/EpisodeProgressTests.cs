/*
 * Checks two rules of DataManager.EpisodeProgress: what a decoration variant costs and records,
 * and how finishing an episode moves the furthest one but not the current one.
 */
namespace Seabrook.Tests;

public sealed class EpisodeProgressTests
{
    [Fact]
    public void A_variant_is_paid_for_once_and_only_if_the_player_can_afford_it()
    {
        using var rig = new ClientRig(offline: true);
        var slot = new DecorationItemSlot { slotID = 1001102, slot_1_price = 200, slot_2_price = 5, slot_4_price = 60 };
        var progress = DataManager.EpisodeProgress;
        progress.SetCurrentEpisodeData(new EpisodeData { episodeNo = 1, episodeSubNo = 1, listDecorationSlots = [new(), slot, new()] });
        List<int> placed = [];

        // Variant 0 takes 200 of 250 coins, and variant 1 takes 5 of 100 jewels. Variant 0 is then
        // free, and variant 3 is refused because 60 exceeds the 50 coins left, so its callback
        // stays silent.
        foreach (var variant in (int[])[0, 1, 0, 3])
        {
            progress.SetCurrentEpisodeSlotItem(slot, variant, () => placed.Add(slot.CurrnetSelectedItemIdx));
            rig.Run();
        }

        Assert.Equal([0, 1, 0], placed);
        Assert.Equal((50, 95), (DataManager.MyInfo.coin, DataManager.MyInfo.cash));
        // Stored choices count from 1, with -1 for a slot without one. A bought item is the slot
        // ID followed by that number: 1001102 and 1 give 10011021.
        Assert.Equal([-1, 1, -1], progress.CurrentEpisodeProgressInfo.selectedSlotItems);
        Assert.Equal([10011021, 10011022], progress.CurrentEpisodeProgressInfo.boughtSlotItems);
    }

    [Theory]
    [InlineData(10011, true, 10012)]
    [InlineData(10021, false, 10011)]
    public void Finishing_an_episode_opens_the_next_without_entering_it(int current, bool opens, int furthest)
    {
        using var rig = new ClientRig();
        var progress = DataManager.EpisodeProgress;
        progress.currentEpisodeCode = current;

        Assert.Equal(opens, progress.MoveToNextEpisode());
        Assert.Equal((current, furthest), (progress.currentEpisodeCode, progress.lastEpisodeCode));
    }
}
