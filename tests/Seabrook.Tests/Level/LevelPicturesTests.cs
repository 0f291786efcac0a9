using Seabrook.LocalServer.Levels;

namespace Seabrook.Tests;

public sealed class LevelPicturesTests
{
    [Fact]
    public void A_level_readies_its_pieces_and_the_effects_of_its_own_colours()
    {
        var pictures = LevelPictures.For(LevelFile.Parse(5, """
            moves: 20
            goals: b1 10
            drops: b1 b2 b3 T_b2:1
            board:
              . . . . . .
              . . . . . .
              . . . . . .
            """)).ToHashSet();

        Assert.Contains("T_b2", pictures);
        Assert.Contains("R1_b3", pictures);         // a match can make a rocket of any colour that drops
        Assert.Contains("fx_shard_b1", pictures);
        Assert.DoesNotContain("fx_shard_b6", pictures);
        Assert.Contains("fx_bead_b6", pictures);    // the UFO's beads come in every colour at once
        Assert.All(pictures.Where(name => name.StartsWith("fx_", StringComparison.Ordinal)), name => Assert.NotNull(SpriteSet.Shipped.Find(name)));
    }
}
