/*
 * Exercises the developer tools inside a level: the cheat panel, the debug console and the test
 * components. WithCheats installs the game with Dev switched on and opens the panel, after which
 * the tests tap buttons by their captions and read the board, the popups or the time scale. The
 * last test opens the same level without the switch and expects none of these tools.
 */
namespace Seabrook.Tests;

public class CheatTests
{
    /// <summary>
    /// The board has nine columns and GameDefine.MAX_ROW rows of plain cells, which the tests
    /// address by column and row.
    /// </summary>
    private static readonly string Level = "moves: 9\ngoals: b1 99, b2 99\ndrops: b1 b2 b3 b4 b5\nboard:"
        + string.Concat(Enumerable.Repeat("\n  . . . . . . . . .", GameDefine.MAX_ROW));

    [Theory]
    [InlineData("Boomerang", ". . . . . B B")]
    [InlineData("UFO", ". . . . . UFO .")]
    [InlineData("TNT", ". . . . . T .")]
    [InlineData("Rocket", "R R R R . . .")]
    [InlineData("Rope", ". . . . . oro .")]
    [InlineData("Acrylic", ". . . . . oac .")]
    [InlineData("Pudding", ". . . . . opu .")]
    [InlineData("Cushion", ". . . . . ocu .")]
    [InlineData("Bricks", "obr obr obr obr obr . .")]
    public void A_cheat_puts_its_pieces_in_row_five(string button, string row)
    {
        using var level = WithCheats();
        level.Session.Tap(button);

        // Reads columns 0 to 6 of row 5. A cover's code goes before that of the block under it,
        // and ordinary blocks become a dot because their colours vary; a rope at column 5 thus
        // reads ". . . . . oro .".
        var codes = Enumerable.Range(0, 7)
            .Select(col => level.Map[col, 5])
            .Select(cell => cell.GetBlockCover()?.code ?? (cell.getBlock() is GeneralBlock ? "." : cell.code));
        Assert.Equal(row, string.Join(' ', codes));
        Assert.Empty(IdleBoardCheck.Faults());
    }

    [Fact]
    public void The_speed_stops_at_zero_and_the_level_can_be_cut_short_or_won()
    {
        using var level = WithCheats();
        for (var tap = 0; tap < 3; tap++)
            level.Session.Tap("-");
        // Three taps must end at exactly zero and not pass below it.
        Assert.Equal(0, Time.Scale);

        // The speed is raised from zero again before the level is won and given two seconds to
        // show its popup.
        level.Session.Tap("+");
        level.Session.Tap("1 move");
        level.Session.Tap("Win");
        level.Run(2);
        Assert.NotNull(level.Session.World.Objects.Find<PopUpLevelSuccess>());
    }

    [Fact]
    public void The_test_components_put_their_blocks_on_their_cells()
    {
        using var level = WithCheats();
        var test = new Test();
        test.CreateUFO();
        test.CreateRocket();
        var maker = new TestBlockMaker();
        maker.CreateBlock(0, 0, GameDefine.TNT);
        maker.CreateTileCover(1, 0);

        // The first two are known by their code, the TNT by its Matching_code.
        Assert.Equal(("UFO", "R", "b5"), (level.Map[5, 5].code, level.Map[4, 5].code, level.Map[0, 0].Matching_code));
        Assert.Equal(level.Map[1, 0].Node.Position, level.Session.Find<TileHideCover>().Node.Position);
        Assert.Empty(IdleBoardCheck.Faults());
    }

    [Theory]
    [InlineData(nameof(DebugOptions.InGameClear), typeof(PopUpLevelSuccess))]
    [InlineData(nameof(DebugOptions.InGameOutOfMoves), typeof(PopUpLevelFailSlide))]
    public void The_console_ends_a_level_and_closes(string entry, Type ending)
    {
        using var level = WithCheats();
        level.Session.Press(Key.Console);
        level.Session.Tap(entry);
        level.Run(1);

        // The ending is a Type known only at run time, so the search goes through all behaviours
        // and tests each one.
        Assert.Contains(level.Session.World.Objects.All<Behaviour>(), ending.IsInstanceOfType);
        Assert.False(level.Session.Find<DebugConsole>().IsOpen);
    }

    [Theory]
    [InlineData(null)]
    [InlineData(typeof(IngameCheat))]
    [InlineData(typeof(PlatformOverlay))]
    public void A_press_on_a_panel_or_an_ad_does_not_reach_the_block_behind_it(Type? cover)
    {
        using var level = WithCheats();
        var cell = level.Map[4, 4];
        // The point is taken from the cell under test, so the same press is aimed at the block
        // whether or not something covers it.
        var point = Camera.WorldToScreen(cell.Node.Position);
        // Docking the panel at the centre lays it over the cell.
        if (cover == typeof(IngameCheat))
            level.Session.Find<IngameCheat>().Node.Docked(Anchors.Center);
        if (cover == typeof(PlatformOverlay))
        {
            // The ads are started and given two seconds before one is asked for.
            GoogleMobileAdsManager.Instance.InitAD(MEDIATION_TYPE.APPLOVIN_MAX);
            level.Run(2);
            new DebugOptions(closeConsole: () => { }).ShowInter();
        }

        level.Session.World.Input.PressPointer(point);
        level.Run(0.1f);

        // A pressed block grows beyond its normal size. If the cell had no block, the comparison
        // with null would give false.
        var isLifted = cell.getBlock()?.Node.LocalScale.X > 1;
        Assert.Equal(cover is null, isLifted);
    }

    [Fact]
    public void Without_the_switch_none_of_it_exists()
    {
        using var level = TestLevel.Parse(Level);
        var world = level.Session.World;

        // Inactive objects are included, so a tool that is merely hidden would also fail the test.
        Assert.Null(world.Objects.Find<IngameCheat>(includeInactive: true));
        Assert.Null(world.Objects.Find<DebugConsole>(includeInactive: true));
        Assert.Empty(world.Scenes.Names.Intersect(DevScenes.All.Select(scene => scene.Name)));
    }

    private static TestLevel WithCheats()
    {
        // Dev has to be set before the level opens, hence the callback; the tap then opens the
        // panel whose buttons the tests use.
        var level = TestLevel.Parse(
            Level, beforeOpening: () => SeabrookGame.Install(World.Current, GameSettings.Current with { Dev = true }));
        level.Session.Tap("Cheats");
        return level;
    }
}
