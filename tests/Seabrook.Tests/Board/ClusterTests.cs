/*
 * Checks how neighbouring pieces combine: the special that a group of reds announces by its icon,
 * the mix that a set of specials yields, and the specials that a tap merges. BoardSketch draws the
 * pieces from the top left corner, so level[0, 0] holds the first letter of the sketch. That is
 * the piece whose icon is read or which is tapped.
 */
namespace Seabrook.Tests;

public sealed class ClusterTests
{
    [Theory]
    [InlineData("xxxx", "b1")]
    [InlineData("xxxxx", "Rocket_b1")]
    [InlineData("xxxx xxxx", "TNT_b1")]
    [InlineData("xxxxx xxxxx", "UFO_b1")]
    public void A_cluster_shows_the_special_it_would_make(string sketch, string sprite)
    {
        using var level = BoardSketch.Start(sketch);
        BlockPreviewIconController.Instance.Check();
        Assert.Equal(sprite, level[0, 0].getBlock()?.GetIconSprite()?.Name);
    }

    [Theory]
    [InlineData("UTR", GameDefine.UFO_TNT)] // a TNT outranks a rocket beside a UFO
    [InlineData("UUR", GameDefine.UFOX2)]
    [InlineData("RU", GameDefine.UFO_Rocket)]
    [InlineData("RTT", GameDefine.TNTX2)]
    [InlineData("TR", GameDefine.TNT_Rocket)]
    [InlineData("RR", GameDefine.RocketX2)]
    [InlineData("RBB", null)] // boomerangs count for nothing
    [InlineData("U", null)]
    public void A_group_of_specials_makes_the_strongest_mix_it_holds(string sketch, string? mix)
    {
        using var level = BoardSketch.Start(sketch);
        // One column per letter works because these sketches have a single row.
        var codes = Enumerable.Range(0, sketch.Length).Select(col => level[col, 0].code).ToList();
        Assert.Equal(mix, SpecialBlockTrigger.ChooseMixCode(codes));
    }

    [Theory]
    [InlineData("TT.T", true, 1)]
    [InlineData("T.T", false, 2)]
    [InlineData("UB", false, 2)]
    [InlineData("UR.T", true, 1)]
    public void Specials_that_touch_the_tapped_one_are_merged_away(string sketch, bool merges, int specialsLeft)
    {
        using var level = BoardSketch.Start(sketch);
        var trigger = new SpecialBlockTrigger();
        var tap = new ObserverData();
        tap.addParams(level[0, 0]);
        trigger.execute(tap);

        Assert.Equal(merges, trigger.MakeMixBlock(level[0, 0]));
        // TT.T starts with three specials and must end with one, since the gap keeps the last T
        // out of the merge; UB keeps both.
        Assert.Equal(specialsLeft, level.Run(0.5f).Specials.Count());
    }
}
