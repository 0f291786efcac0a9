/*
 * Drives an InstalledGame with a seeded Monkey: ordinary play must leave no dead end, fault or
 * ledger mismatch, and a lobby broken on purpose must be reported as stuck.
 */
using Seabrook.Playtest;

namespace Seabrook.Tests;

public sealed class MonkeyTests
{
    [Theory]
    [InlineData(1)]
    [InlineData(30)]
    public void The_game_stays_playable_under_a_monkey(int level)
    {
        using var game = new InstalledGame(new WorldOptions { Seed = level });
        var monkey = new Monkey(game, seed: level);

        var report = monkey.Run(frames: 10_000, level);

        Assert.False(report.Stuck, string.Join('\n', [monkey.DeadEnd, .. game.Diary.Trail]));
        Assert.Empty(game.Faults);
        Assert.Empty(game.Ledger.Mismatches);
    }

    [Fact]
    public void A_lobby_whose_buttons_all_work_but_the_start_button_is_a_dead_end()
    {
        using var game = new InstalledGame(new WorldOptions());
        // Set again each frame, so the button stays off even if the game enables it; frames
        // without a lobby are skipped.
        Timers.EveryFrame(() => game.World.Objects.Find<UILobbyStartButton>()?.Node.Get<Button>().Interactable = false);
        var monkey = new Monkey(game, seed: 1);

        Assert.True(monkey.Run(frames: 1, level: 10).Stuck);
        Assert.StartsWith(nameof(EnumSceneNames._2_Lobby), monkey.DeadEnd);
    }
}
