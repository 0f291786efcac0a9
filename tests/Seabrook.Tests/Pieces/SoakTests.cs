/*
 * Plays seeds 1 to 40 and puts the seed before each fault for replaying.
 */
namespace Seabrook.Tests;

public sealed class SoakTests
{
    [Fact]
    public void Random_levels_of_every_mode_play_to_their_end_without_a_fault() =>
        Assert.Empty(from seed in Enumerable.Range(1, 40) from fault in Soak.Run(seed).Faults select $"Seed {seed}: {fault}");
}
