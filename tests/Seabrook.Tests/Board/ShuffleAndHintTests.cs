/*
 * Checks what happens when a board has no move and what an idle player is shown when it has one.
 * MoveFinder supplies the moves in both cases: the shuffle must leave at least one, and the hint
 * must show the best.
 */
using Seabrook.LocalServer.Levels;

namespace Seabrook.Tests;

public sealed class ShuffleAndHintTests
{
    private const string ShuffleSound = DefineValues.SFX_SHUFFLE;

    [Fact]
    public void A_board_without_a_move_is_shuffled_around_its_obstacles()
    {
        using var level = TestLevel.From("b1 b2 b3 b1 b2", "b3 b1 ot3 b3 b1", "b2 b3 b1 b2 b3");

        Assert.True(level.Session.World.Sounds.TimesPlayed(ShuffleSound) > 0);
        // The obstacle was placed at column 2 of row 1 and has to be there still after the
        // shuffle.
        Assert.Equal("ot", level[2, 1].code);
        Assert.NotEmpty(new MoveFinder().FindAll(level.Map));
        Assert.All(level.Map.GetAllSlots().Where(cell => cell.IsInPlay), cell => Assert.True(cell.IsSafetyArea()));
    }

    [Theory]
    [InlineData("b1 b2 b3", ". . .")]
    [InlineData("UFO brf brf", ". . .")] // nothing to shuffle, though a UFO and a flamingo can be swapped
    [InlineData("T_b1 R0_b2 b3", "obu obu .")] // covered specials do not mix
    public void Three_shuffles_in_vain_end_the_level(string blocks, string covers)
    {
        using var session = new GameSession();
        session.OpenLevel(LevelFile.Parse(20, $"moves: 9\ngoals: b1 9\ndrops: b1 b2\nboard:\n  {blocks}\ncovers:\n  {covers}"));
        session.RunUntil(() => session.Popup is not null);
        // The popup is closed before the wait for the level's end begins.
        session.Popup?.Close();

        session.RunUntil(() => session.Find<LevelResultChecker>().HasEnded);

        Assert.Equal(3, session.World.Sounds.TimesPlayed(ShuffleSound));
        Assert.Empty(session.Faults);
    }

    [Theory]
    [InlineData("xx?x", HintController.BASIC, 3)]
    [InlineData("xx. x?x", HintController.BOOMERANG, 4)]
    [InlineData("xx?x ..x.", HintController.ROCKET, 4)]
    [InlineData("xx?x ..x. ..x.", HintController.TNT, 5)]
    [InlineData("xx?xx ..x..", HintController.WILD, 5)]
    [InlineData("xx?xx ..x.. TT...", HintController.MIX, 2)]
    public void An_idle_player_is_shown_the_best_move_until_they_swap(string sketch, int category, int blocks)
    {
        using var level = BoardSketch.Start(sketch);
        var hint = level.Session.Find<HintController>();
        // The expected category is checked on the finder first, so a wrong choice of move is told
        // apart from a hint that fails to appear.
        Assert.Equal(category, new MoveFinder().FindBest(level.Map)[0].Category);

        // No hint may show in the first two seconds, and one must show within the next two.
        level.Run(2);
        Assert.Empty(hint.HintedBlocks);
        level.Session.RunUntil(hint.HintedBlocks.Any, limitSeconds: 2);
        Assert.Equal(blocks, hint.HintedBlocks.Count());

        // This swap lies outside the sketches, which reach no further than column 4 and row 2, so
        // it is the swap itself that clears the hint.
        level.Swap((7, 4), (8, 4));
        Assert.Empty(hint.HintedBlocks);
    }
}
