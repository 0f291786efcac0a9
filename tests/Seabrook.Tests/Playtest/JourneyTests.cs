/*
 * Plays an installed game over several sessions and compares the coins and goods on the device
 * with the server's account. The ledger audits at login, allowing for answers that were lost on
 * the way. The last test feeds LedgerAudit by hand, without a journey.
 */
using Seabrook.LocalServer;
using Seabrook.Playtest;

namespace Seabrook.Tests;

public sealed class JourneyTests
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_new_player_gets_through_the_first_levels_over_several_days(bool offline)
    {
        using var game = new InstalledGame(new WorldOptions { Seed = 1, IsOffline = offline });
        var journey = new Journey(game, seed: 1) { RestartChance = 0.7 };

        var report = journey.Run(toLevel: 4);

        // A stuck journey fails first, so that its dead end and the diary's trail are in the
        // message.
        Assert.False(report.Stuck, string.Join('\n', [journey.DeadEnd, .. game.Diary.Trail]));
        Assert.Empty(game.Faults.Concat(game.Ledger.Mismatches));
        Assert.Equal(4, report.Level);
        Assert.True(game.Ledger.LoginsChecked > 0 && DataManager.EpisodeProgress.GetPlacedSlotCount() > 1);
    }

    [Fact]
    public void Coins_that_the_server_does_not_know_of_are_a_mismatch()
    {
        using var game = new InstalledGame(new WorldOptions());
        var journey = new Journey(game, seed: 1);
        // The coin is added on the device alone, so the next comparison must find one too many.
        journey.LevelReached += _ => DataManager.MyInfo.EarnCoin(1);

        Assert.False(journey.Run(toLevel: 1).LedgerMatches);
    }

    [Fact]
    public void A_prize_whose_answer_is_on_its_way_as_the_game_closes_may_stand_between_the_saves()
    {
        using var game = new InstalledGame(new WorldOptions());
        game.Session.OpenLobby(GameOptionInfo.league_start_level);
        game.Session.EditAccount(account =>
        {
            var now = game.World.Clock.GetLocalNow();
            account.FinishedLeagues.Add(new LeagueEntry(Round: 1, Tier: 0, now.AddDays(-7), now) { Points = 1_000_000 });
        });
        var isPaid = false;
        game.Asking += request => isPaid |= request.Url.EndsWith(Net_League_Reward.Path, StringComparison.Ordinal);

        NetworkMessageFunctions.Net_League_Reward(onComplete: null);
        // The flag is set as the request goes out, and the game restarts right then, so the prize
        // is under way with its answer not yet taken in.
        game.Session.RunUntil(() => isPaid);
        game.Restart();
        game.Session.OpenLobby();

        Assert.Equal(1, game.Ledger.LoginsChecked);
        Assert.Empty(game.Ledger.Mismatches);
    }

    [Theory]
    [InlineData(100, 100, true)] // the server paid a gift whose answer was lost
    [InlineData(100, 40, false)] // it paid more than the lost answer carried
    [InlineData(-100, 100, false)] // the device holds coins that the server never paid
    public void Only_what_lost_answers_carried_may_stand_between_the_saves(int paidOnServer, int carried, bool matches)
    {
        using var session = new GameSession();
        session.OpenLobby(5);
        var audit = new LedgerAudit();
        audit.Unanswered(new LedgerAudit.Holdings(new Dictionary<string, int> { ["coins"] = carried }));

        // Lost answers explain a surplus on the server up to what they carried: 100 against 100
        // passes, 100 against 40 leaves 60 unexplained. At -100 the surplus is on the device,
        // which no lost answer can explain.
        session.EditAccount(account => account.Coins += paidOnServer);
        session.EditAccount(audit.Check);

        Assert.Equal(matches, audit.Mismatches.Count == 0);
    }
}
