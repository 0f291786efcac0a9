using Seabrook.LocalServer;

namespace Seabrook.Tests;

/// <summary>The levels in assets/levels, and the tutorials that are written for them.</summary>
public class ShippedLevelTests
{
    public static TheoryData<int> Numbers => [.. Levels.Select(level => level.gid)];

    public static TheoryData<int> NumbersWithASwapToLearn =>
        [.. Tutorials.Where(row => row.is_action == 1).Select(row => row.gid).Distinct()];

    private static IReadOnlyList<LevelData> Levels => GameTables.Shipped.Levels;

    private static List<TutorialIngameData> Tutorials => GameTables.Shipped.Tutorials;

    [Theory]
    [MemberData(nameof(Numbers))]
    public void The_bot_plays_a_level_to_its_end(int number)
    {
        List<string> faults = [];
        var run = LevelPlayer.Play(Levels[number - 1], seed: 1, faults.Add);

        Assert.Empty(faults);
        Assert.Contains(run.Result, new[] { RunResult.Won, RunResult.Lost });
    }

    [Theory]
    [MemberData(nameof(NumbersWithASwapToLearn))]
    public void Every_swap_that_a_tutorial_shows_is_lit_and_makes_a_match(int number)
    {
        using var session = new GameSession();
        session.StartLevel(FieldJson.FromJson<LevelData>(FieldJson.ToJson(Levels[number - 1])));
        var (tutorial, input) = (Ingame.TutorialManager.Instance, session.Find<InputController>());
        var moves = IngameDataStorage.Instance.moveCount;

        foreach (var step in Tutorials.Where(row => row.gid == number && row.is_action == 1))
        {
            session.RunUntil(() => tutorial.IsTutorialPlaying && tutorial.currentData?.tid == step.tid && input.TouchEnable());
            Assert.Empty(step.finger_position.Split('^').Except(step.blocker_position.Split('^')));

            var before = moves.Value;
            session.Swipe(tutorial.touchTargetTiles[0], tutorial.touchTargetTiles[1]);
            session.Run(1);
            Assert.Equal(before - 1, moves.Value);
        }
    }

    [Fact]
    public void Every_item_and_booster_is_taught_once_it_can_be_used()
    {
        (Enum_Ingame_TutorialCode Code, int Item)[] tools =
        [
            (Enum_Ingame_TutorialCode.Hammer, (int)Enum_ItemIID.Hammer),
            (Enum_Ingame_TutorialCode.Vrocket, (int)Enum_ItemIID.Rocket_V),
            (Enum_Ingame_TutorialCode.Hrocket, (int)Enum_ItemIID.Rocket_H),
            (Enum_Ingame_TutorialCode.Bomb, (int)Enum_ItemIID.Bomb),
            (Enum_Ingame_TutorialCode.Rocket, (int)BOOSTER_IID.ROCKET),
            (Enum_Ingame_TutorialCode.TNT, (int)BOOSTER_IID.TNT),
            (Enum_Ingame_TutorialCode.Wild, (int)BOOSTER_IID.WILD),
        ];

        Assert.All(tools, tool =>
        {
            var row = Assert.Single(Tutorials, row => row.tid == (int)tool.Code);
            Assert.Equal(2, row.t_type);
            Assert.InRange(row.gid, GameTables.Shipped.Items.Single(item => item.iid == tool.Item).unlock_level, Levels.Count);
        });
    }

    [Fact]
    public void Every_piece_cover_tile_and_mode_appears()
    {
        var blocks = Levels.SelectMany(level => LevelGrammar.Cells(level.block_data)
            .Concat(LevelGrammar.Covers(level.block_cover_data).Select(cover => cover.Code))
            .Concat(LevelGrammar.DropRates(level.drop_rate).SelectMany(column => column).Select(rate => rate.code)));
        var tiles = Levels.SelectMany(level => new[] { level.tile, level.tile_cover_data }).SelectMany(LevelGrammar.Placements);

        // Mixes are made in play and cannot be placed.
        var kinds = GeneralBlockSpecs.All.Concat(ObstacleSpecs.All).Concat(TileSpecs.All).Select(spec => spec.code)
            .Concat([GameDefine.ROCKET, GameDefine.BOOMERANG, GameDefine.TNT, GameDefine.UFO]);
        Assert.Empty(kinds.Except(blocks.Select(BlockCodes.Kind)).Except(tiles.Select(tile => TileFactory.GetCode(tile.Code))));
        Assert.Equal(
            new[] { GameDefine.COLLECT_MODE, GameDefine.BRING_DOWN_MODE, GameDefine.TILE_MODE, GameDefine.SPLASH_MODE }.Order(),
            Levels.Select(level => level.game_mode).Distinct().Order());
    }

    [Fact]
    public void A_levels_water_lies_in_the_one_row_where_it_is_drawn() => Assert.DoesNotContain(Levels, level =>
        LevelGrammar.Placements(level.tile).Where(tile => tile.Code == GameDefine.WaterCode).DistinctBy(tile => tile.Cell.row).Count() > 1);
}
