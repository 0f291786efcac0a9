/*
 * Checks the tiles that lie under the blocks: sofas hidden by ice, paint that spreads, and pipes.
 * Floored builds the usual obstacle board with a floor row and, if given, an ice row, and Hit then
 * wears the ice down without starting a turn. Goals are counted before the picture has caught up,
 * so the tests read the count, the tile and its icon at separate moments.
 */
using static Seabrook.Tests.ObstacleBoards;

namespace Seabrook.Tests;

public sealed class FloorTileTests
{
    [Fact]
    public void A_sofa_comes_free_with_the_last_ice_over_it()
    {
        using var level = Floored("tsf2 all, b7 999", floor: ". A A . .", ice: ". 1 3 . .");
        var sofa = Assert.IsType<TileHideSofa>(level[2, Row].GetTileModeGoalTile());
        // The sofa covers two cells, so its node stands midway between them and its scaled size is
        // 2 by 1.
        Assert.Equal((level[1, Row].Node.Position + level[2, Row].Node.Position) / 2, sofa.Node.Position);
        Assert.Equal(new Vector2(2, 1), sofa.Node.Size * sofa.Node.LocalScale);

        // One hit clears the ice of 1 in column 1, and two hits bring the 3 in column 2 down to 1.
        // The sofa is still held by that last layer, so the goal stays at 1.
        level.Hit(1).Hit(2).Hit(2);
        Assert.Equal("th1", level[2, Row].GetConnectedTileCover()?.GetIcon()?.SpriteName);
        Assert.Equal(1, level.Left("tsf2g"));

        level.Hit(2).Run(0.6f);
        Assert.Equal(0, level.Left("tsf2g"));
        Assert.Null(level[1, Row].GetTileModeGoalTile());
        var results = level.Session.Find<LevelResultChecker>();
        // The goal is already at 0 here, but the result stays locked until the freed sofa is done,
        // which takes less than another second.
        Assert.True(results.isLockResultPopUp);
        level.Run(1);
        Assert.False(results.isLockResultPopUp);
    }

    [Fact]
    public void A_sofa_that_is_no_goal_comes_free_without_a_flight()
    {
        // The goal names tsf1, while the sofa under A is a tsf2, so freeing it counts for nothing.
        // The sofa under B stays beneath its ice.
        using var level = Floored("tsf1 all", floor: ". A A . B", ice: ". 1 1 . 3");
        level.Hit(1).Hit(2).Run(2);
        Assert.Null(level[1, Row].GetTileModeGoalTile());
        Assert.Empty(level.Session.Faults);
    }

    [Fact]
    public void Paint_spreads_along_a_match_and_its_tiles_appear_when_the_splash_is_over()
    {
        using var level = Floored("tsp all", floor: "* . . . .");
        var before = level.Left("tsp");

        // The swap makes b2 b2 b2 in columns 0 to 2. Only column 0 has paint, so two new tiles are
        // painted and the goal drops by 2 while their icons are still hidden.
        level.Swap((2, 2), (2, 3)).Run(0.25f);
        var icon = level[1, Row].GetConnectedTile()?.GetIcon();
        Assert.False(icon?.Enabled);
        Assert.Equal(before - 2, level.Left("tsp"));

        level.Run(0.5f);
        Assert.True(icon?.Enabled);
    }

    [Fact]
    public void Brush_strokes_stand_in_for_a_painted_tile_until_they_have_dried()
    {
        using var level = Floored("tsp all", floor: "* . . . .").Run(1);
        var tile = Assert.IsType<TileSplash>(level[0, Row].GetConnectedTile());

        // The strokes are played directly on one tile, so no match or goal interferes with
        // counting its child nodes.
        tile.Node.Add<TileSplashEffectControl>().Play(SPLASH_LOCATION_TYPE.TOP, tile);
        level.Run(0.35f);
        Assert.Equal((3, false), (tile.Node.Children.Count, tile.GetIcon()?.Enabled));

        level.Run(0.3f);
        Assert.Equal((0, true), (tile.Node.Children.Count, tile.GetIcon()?.Enabled));
    }

    [Fact]
    public void A_run_of_pipe_has_a_ring_at_each_end()
    {
        using var level = TestLevel.From("b1 b1 b2 b1", "| b2 b3 b2", "| | b2 b3", "| b3 b1 b2", "b2 b1 b3 b1");

        // The cells at (0, 1), (0, 2) and (0, 3) are the top, middle and bottom of one run, so
        // only the outer two show a ring. The pipe at (1, 2) stands alone and shows both.
        Assert.Equal(
            [(true, false), (false, false), (false, true), (true, true)],
            from cell in (TileSlot[])[level[0, 1], level[0, 2], level[0, 3], level[1, 2]]
            let rings = cell.Node.AllBelow<PipeEntranceOnOff>().Single()
            select (rings.topEntrance.IsActive, rings.botEntrance.IsActive));
    }

    /// <summary>
    /// The pieces let a swap of (2, 2) with (2, 3) match the first three cells. Without ice the
    /// overlay is an empty string, so the board gets no such section.
    /// </summary>
    private static TestLevel Floored(string goals, string floor, string? ice = null) =>
        With("b2 b2 b3 b5 b6", goals, overlays: $"{Overlay("floor", floor)}\n{Overlay("ice", ice)}");
}
