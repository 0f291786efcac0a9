using Seabrook.LocalServer;
using static Seabrook.Game.Server.NetworkMessageFunctions;

namespace Seabrook.Tests;

public sealed class LiveEventTests : IDisposable
{
    /// <summary>Past a round's end and the grace that its late claims have.</summary>
    private static readonly TimeSpan PastTheGrace = TimeSpan.FromMinutes(6);

    private readonly Installation _game = new();

    private GameSession Session => _game.Session;

    private static UserInfoContainer Save => DataManager.UserInfo;

    [Theory]
    [InlineData("2019-02-27T23:30:00-08:00")]
    [InlineData("2026-03-06T00:00:00+00:00")]
    [InlineData("2041-12-31T12:00:00+13:00")]
    public void Every_event_starts_within_two_weeks_of_any_date(DateTimeOffset installed)
    {
        foreach (var schedule in Enum.GetValues<LiveEvent>().Select(liveEvent => GameTables.Shipped.Calendar[liveEvent]))
        {
            var latest = schedule.RoundAt(installed);
            var next = schedule.RoundAt(installed.AddSeconds(latest.SecondsToNext));

            Assert.InRange(latest.SecondsToNext, 1, TimeSpan.FromDays(14).TotalSeconds);
            Assert.Equal((latest.Number + 1, schedule.Days * 86_400), (next.Number, next.SecondsLeft));
        }
    }

    [Theory]
    [InlineData(LiveEvent.Sale)]
    [InlineData(LiveEvent.SpecialOffer)]
    [InlineData(LiveEvent.SeasonalOffer)]
    [InlineData(LiveEvent.PartyTime)]
    [InlineData(LiveEvent.PeriodEpisode)]
    public void An_event_starts_counts_down_and_ends_with_the_clock(LiveEvent liveEvent)
    {
        var length = TimeSpan.FromDays(GameTables.Shipped.Calendar[liveEvent].Days);
        Session.LogIn(level: 40);
        Assert.Equal(0, SecondsLeft());

        Session.JumpTo(liveEvent);
        Session.World.Clock.Jump(length - TimeSpan.FromHours(1));
        Session.LogIn();
        Assert.InRange(SecondsLeft(), 3590, 3600);

        Session.World.Clock.Jump(TimeSpan.FromHours(1));
        Session.LogIn();
        Assert.Equal(0, SecondsLeft());

        int SecondsLeft() => liveEvent switch
        {
            LiveEvent.Sale => Save.ev_saleInfo?.remain_time,
            LiveEvent.SpecialOffer => Save.myInfo.spoRemainTime,
            LiveEvent.SeasonalOffer => GameOptionInfo.Black_Friday_ON ? 3600 : 0,
            LiveEvent.PartyTime => DataManager.ContentsDataInfo.PartyTimeDataOnLogin?.oneClearReainTime,
            _ => Save.periodEpisodeInfo?.remainEnd,
        } ?? 0;
    }

    [Theory]
    [InlineData("qz_jewel_700", 700, 0, 0, 1, true)]
    [InlineData("qz_package_jewel_300", 300, 2, 3600, 1, true)]
    [InlineData("qz_specialoffer_price_199", 200, 2, 3600, 2, true)]
    [InlineData("qz_special_599", 300, 3, 10800, 1, true)]
    [InlineData("qz_starter_pack", 100, 2, 3600, 1, false)]
    [InlineData("qz_piggy_bank_400", 0, 0, 0, 0, false)] // the pig is empty
    [InlineData("7", 0, 0, 0, 0, false)]
    public void A_purchase_is_there_after_the_next_login(
        string product, int jewels, int hammers, int lifeSeconds, int payCount, bool sellsAgain)
    {
        // In the season, as the seasonal pack is for sale only then.
        Session.JumpTo(LiveEvent.SeasonalOffer);
        Session.LogIn(level: 30, account => (account.Jewels, account.Items) = (0, []));

        Assert.Equal(payCount > 0, _game.Buy(product, 4.99m));
        Session.LogIn();

        var me = Save.myInfo;
        Assert.Equal((jewels, hammers, payCount), (me.cash, me.GetMyItemInfo((int)Enum_ItemIID.Hammer)?.item_cnt, me.pay_count));
        Assert.InRange(me.GetUnlimitedLifeFromServer(), lifeSeconds - 2, lifeSeconds);
        Assert.Equal(payCount > 0 ? 4.99f : 0, me.GetAvgPayPrice());
        Assert.Equal(sellsAgain, _game.Buy(product));
    }

    [Theory]
    [InlineData(false, false, 30, false)]
    [InlineData(true, false, 30, true)]
    [InlineData(true, true, 30, false)] // the season ends after the login that offered the pack
    [InlineData(true, false, 20, false)] // below the level from which the game offers it
    public void The_seasonal_pack_is_sold_only_in_its_season_and_from_its_level(bool isInSeason, bool endsFirst, int level, bool sells)
    {
        if (isInSeason)
            Session.JumpTo(LiveEvent.SeasonalOffer);
        Session.LogIn(level, account => account.Jewels = 0);
        if (endsFirst)
            Session.World.Clock.Jump(TimeSpan.FromSeconds(GameOptionInfo.Black_Friday_Remain_Seconds + 1));

        Assert.Equal(sells, _game.Buy(nameof(EnumPackageProductList.qz_special_599)));
        Session.LogIn();
        Assert.Equal(sells ? PopUpBlackFriday.Jewels : 0, Save.myInfo.cash);
    }

    [Fact]
    public void A_special_offer_that_was_bought_stays_away_until_its_next_round()
    {
        Session.JumpTo(LiveEvent.SpecialOffer);
        Session.LogIn(level: 30);
        _game.Buy(nameof(EnumPackageSPOProductList.qz_specialoffer_price_199));
        Session.LogIn();
        Assert.Equal(0, Save.myInfo.spoRemainTime);

        Session.JumpTo(LiveEvent.SpecialOffer);
        Session.LogIn();
        Assert.True(Save.myInfo.spoRemainTime > 0);
    }

    [Fact]
    public void The_sale_gives_each_offer_once_and_its_bonus_for_all_three()
    {
        Session.JumpTo(LiveEvent.Sale);
        Session.LogIn(level: 30);
        var offers = Assert.IsType<SaleSpec>(Save.ev_saleInfo).expose_list;

        Assert.Equal([true, false], [_game.Ask<bool>(Net_SaleFree_Get), _game.Ask<bool>(Net_SaleFree_Get)]);
        Assert.Null(_game.Ask<NetSaleExtraReardData?>(Net_SaleExtra_Get));
        Assert.Equal([true, true, false], offers[1..].Append(offers[1]).Select(offer => _game.Buy("qz_" + offer.name)).ToList());
        Assert.NotNull(_game.Ask<NetSaleExtraReardData?>(Net_SaleExtra_Get));
        Assert.Null(_game.Ask<NetSaleExtraReardData?>(Net_SaleExtra_Get));

        Save.Grant(offers.SelectMany(offer => offer.Rewards.Append(new(EnumRewardItem.Jewel, offer.cash))));
        Save.myInfo.EarnCoin(3000);
        Save.myInfo.pay_count += 2;
        _game.AssertNextLoginChangesNothing();
        Assert.Equal(3, Save.ev_saleInfo.purchase_list.Count);

        Session.JumpTo(LiveEvent.Sale);
        Session.LogIn();
        Assert.Empty(Save.ev_saleInfo.purchase_list);
    }

    [Fact]
    public void The_daily_ads_pay_three_times_a_day()
    {
        Session.LogIn(level: 10);
        foreach (var step in Save.ev_dailyADInfo?.ADInfo?.rewardInfo ?? [])
        {
            Assert.True(_game.Ask<bool>(done => Net_ADView(TO_SERVER_LOG_ADID.DAILY_REWARD, done)));
            Save.Grant(step.Reward);
        }

        Net_ADView(TO_SERVER_LOG_ADID.DAILY_REWARD);
        _game.AssertNextLoginChangesNothing();
        Assert.False(Save.ev_dailyADInfo?.IsDailyRewardADAvailable());

        Session.JumpTo(LiveEvent.DailyAd);
        Session.LogIn();
        Assert.True(Save.ev_dailyADInfo?.IsDailyRewardADAvailable());
    }

    [Fact]
    public void A_daily_gift_is_paid_only_when_it_is_next_and_one_paid_already_is_answered_again_for_nothing()
    {
        Session.LogIn(level: 10);
        var gifts = Save.ev_dailyADInfo?.ADInfo?.rewardInfo ?? [];

        List<bool> paid = [.. ((int[])[1, 0, 0, 2, 1, -2]).Select(gift =>
            _game.Heard<bool>(done => Net_ADView(TO_SERVER_LOG_ADID.DAILY_REWARD, done, () => gift)) is [true])];

        Assert.Equal([false, true, true, false, true, false], paid);
        Save.Grant(gifts[0].Reward);
        Save.Grant(gifts[1].Reward);
        _game.AssertNextLoginChangesNothing();
        Assert.Equal(2, Save.ev_dailyADInfo?.watchedCount.Value);
    }

    [Theory]
    [InlineData(LiveEvent.DailyAd)]
    [InlineData(LiveEvent.Sale)]
    public void A_gift_is_paid_once_for_its_round_however_the_clock_is_turned(LiveEvent gift)
    {
        var cycle = TimeSpan.FromDays(GameTables.Shipped.Calendar[gift].EveryDays);
        Session.JumpTo(gift);
        Session.LogIn(level: 30);

        List<(int Coins, int Jewels)> paid = [];
        foreach (var turn in (TimeSpan[])[TimeSpan.Zero, cycle, -cycle, cycle, -cycle, cycle, -2 * cycle])
        {
            Session.World.Clock.Jump(turn);
            Session.LogIn();
            var before = Session.ServerHoldings();
            while (Claim(gift))
            {
            }

            var after = Session.ServerHoldings();
            paid.Add((after.Coins - before.Coins, after.Jewels - before.Jewels));
        }

        // The next round pays as a day that has come; the rounds at or before it never pay again.
        Assert.Equal([paid[0], paid[0], default, default, default, default, default], paid);
        Assert.NotEqual(default, paid[0]);
    }

    [Theory]
    [InlineData(LiveEvent.DailyAd)]
    [InlineData(LiveEvent.Sale)]
    public void A_clock_set_right_after_a_year_ahead_pays_the_present_rounds_and_the_round_paid_ahead_once(LiveEvent gift)
    {
        var (cycle, yearAhead) = CycleAndYearOf(gift);
        Session.JumpTo(gift);
        Session.LogIn(level: 30);
        var start = Session.World.Clock.GetLocalNow();

        // Today's gifts; one gift and a win a year ahead; the clock set right to the next round, then turned back a little to the
        // first; the rounds that follow as they come; and the round that was paid ahead, which pays only what it has not paid.
        List<int> paid =
        [
            ClaimsAt(TimeSpan.Zero),
            ClaimsAt(yearAhead, most: 1, wins: true),
            ClaimsAt(cycle),
            ClaimsAt(TimeSpan.Zero),
            .. Enumerable.Range(2, 5).Select(rounds => ClaimsAt(rounds * cycle)),
            ClaimsAt(yearAhead),
            ClaimsAt(yearAhead + cycle),
        ];

        var all = GameTables.Shipped.DailyAdRewards.Count is var daily && gift == LiveEvent.DailyAd ? daily : 1;
        Assert.Equal([all, 1, all, 0, all, all, all, all, all, all - 1, all], paid);

        int ClaimsAt(TimeSpan sinceStart, int most = int.MaxValue, bool wins = false) => ClaimsOf(gift, start + sinceStart, most, wins);
    }

    [Theory]
    [InlineData(LiveEvent.DailyAd)]
    [InlineData(LiveEvent.Sale)]
    public void A_clock_set_right_after_a_few_rounds_ahead_holds_back_no_round_between(LiveEvent gift)
    {
        var cycle = TimeSpan.FromDays(GameTables.Shipped.Calendar[gift].EveryDays);
        var ahead = (EventRound.RoundsFarAhead + 2) * cycle;
        Session.JumpTo(gift);
        Session.LogIn(level: 30);
        var start = Session.World.Clock.GetLocalNow();

        // Today's gifts; one gift a round further ahead than the fewest that tell a clock set wrong; then every round as it comes.
        List<int> paid = [ClaimsAt(TimeSpan.Zero), ClaimsAt(ahead, most: 1), .. Enumerable.Range(1, 4).Select(rounds => ClaimsAt(rounds * cycle))];

        var all = GameTables.Shipped.DailyAdRewards.Count is var daily && gift == LiveEvent.DailyAd ? daily : 1;
        Assert.Equal([all, 1, all, all, all - 1, all], paid);

        int ClaimsAt(TimeSpan sinceStart, int most = int.MaxValue) => ClaimsOf(gift, start + sinceStart, most);
    }

    [Theory]
    [InlineData(LiveEvent.PeriodEpisode)]
    [InlineData(LiveEvent.PartyTime)]
    public void A_round_left_for_a_clock_a_year_ahead_goes_on_when_it_is_set_right_and_the_round_ahead_keeps_its_count(LiveEvent liveEvent)
    {
        var (cycle, yearAhead) = CycleAndYearOf(liveEvent);
        Session.JumpTo(liveEvent);
        Session.LogIn(level: 40);
        var start = Session.World.Clock.GetLocalNow();

        // Each win brings five tickets, or one step of the party's run.
        List<int> counts =
        [
            CountAt(TimeSpan.Zero),
            CountAt(yearAhead),
            CountAt(TimeSpan.FromDays(1)),
            CountAt(cycle),
            CountAt(2 * cycle),
            CountAt(yearAhead, wins: false),
        ];

        var one = counts[0];
        Assert.Equal([one, one, 2 * one, one, one, one], counts);
        Assert.NotEqual(0, one);

        int CountAt(TimeSpan sinceStart, bool wins = true)
        {
            Session.World.Clock.Jump(start + sinceStart - Session.World.Clock.GetLocalNow());
            Session.LogIn();
            if (wins)
            {
                _game.Play(wins: true, tickets: 5);
                Session.LogIn();
            }

            return liveEvent == LiveEvent.PartyTime
                ? DataManager.ContentsDataInfo.GetPartyTimeStep()
                : Save.periodEpisodeInfo?.currency ?? -1;
        }
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_league_week_joined_a_year_ahead_closes_as_the_clock_is_set_right_and_every_week_pays_once(bool winsFirst)
    {
        var (week, yearAhead) = CycleAndYearOf(LiveEvent.League);
        Session.JumpTo(LiveEvent.League);
        Session.LogIn(level: 30);
        var start = Session.World.Clock.GetLocalNow();
        if (winsFirst)
            _game.Play(wins: true);

        GoTo(yearAhead);
        _game.Play(wins: true);
        _game.Play(wins: true);

        // Set right to the next day: the week ahead is over, with its points, and the present week is played unless it was.
        GoTo(TimeSpan.FromDays(1));
        Assert.Equal([!winsFirst], JoinAvailable());
        _game.Play(wins: true);
        GoTo(week);
        JoinAvailable();

        List<(int Week, int Points)> finished = [];
        Session.EditAccount(account => finished = [.. account.FinishedLeagues.Select(entry => (entry.Round, entry.Points))]);
        var first = GameTables.Shipped.Calendar[LiveEvent.League].RoundAt(start).Number;
        var points = GameTables.Shipped.League.PointsByTry[0];
        Assert.Equal([(first, points), (first + 52, 2 * points)], finished.OrderBy(entry => entry.Week));

        Assert.Equal([true, true, false], Enumerable.Range(0, 3).Select(_ => _game.Ask<LeagueRewardData?>(Net_League_Reward)?.success ?? false));

        // The week played ahead is not joined again when it comes; the weeks after it are, as ever.
        GoTo(yearAhead);
        Assert.Equal([false], JoinAvailable());
        GoTo(yearAhead + week);
        Assert.Equal([true], JoinAvailable());

        void GoTo(TimeSpan sinceStart)
        {
            Session.World.Clock.Jump(start + sinceStart - Session.World.Clock.GetLocalNow());
            Session.LogIn();
        }

        List<bool> JoinAvailable() =>
            [.. _game.Heard<LeagueInfoData?>(done => Net_League_Info(done)).Select(info => info?.join_available ?? false)];
    }

    [Theory]
    [InlineData(LiveEvent.DailyAd, 7, false)]
    [InlineData(LiveEvent.Sale, 19, false)]
    [InlineData(LiveEvent.Sale, 20, true)]
    [InlineData(LiveEvent.PeriodEpisode, 15, false)]
    [InlineData(LiveEvent.PeriodEpisode, 16, true)]
    public void A_gift_pays_nothing_below_its_level_or_once_its_round_is_over(LiveEvent gift, int level, bool isOver)
    {
        Session.JumpTo(gift);
        Session.LogIn(level, account => GameSession.Furnish(account, DefineValues.FirstSpecialEpisodeCode, except: [3, 4, 5, 6, 7, 8]));
        if (isOver)
            Session.JumpToTheEndOf(gift, PastTheGrace);

        Assert.False(Claim(gift));
        _game.AssertNextLoginChangesNothing();

        // The same claim pays from the gift's level, in its next round.
        Session.JumpTo(gift);
        Session.LogIn(isOver ? level : level + 1);
        Assert.True(Claim(gift));
    }

    [Fact]
    public void The_piggy_bank_fills_from_the_win_that_unlocks_it_and_is_followed_by_a_bigger_one()
    {
        Session.LogIn(level: GameTables.Shipped.Options[GameOptionId.Piggy_start_level] - 2);
        var piggy = DataManager.ContentsDataInfo.PiggyBankInfo;
        Assert.Equal([0, 40, 80, 400], ((int[])[1, 1, 1, 20]).Select(SavedAfterWins).ToList());

        Assert.False(_game.Buy(nameof(EnumPackageProductList.qz_piggy_bank_800)));
        Assert.True(_game.Buy(nameof(EnumPackageProductList.qz_piggy_bank_400)));
        Save.myInfo.EarnCash(400);
        Save.myInfo.AddPayCount();

        _game.AssertNextLoginChangesNothing();
        Assert.Equal((2, 0, true), (piggy.piggyBankData.piggyNum, piggy.piggyBankData.piggySavedCoin, piggy.CanUsePiggy));

        int SavedAfterWins(int wins)
        {
            for (var win = 0; win < wins; win++)
                _game.Play(wins: true);
            _game.Ask<bool>(Net_PiggyBankInfo);
            return piggy.piggyBankData.piggySavedCoin;
        }
    }

    [Fact]
    public void A_league_week_that_has_been_played_is_not_joined_again_when_the_clock_is_turned_back_to_it()
    {
        Session.LogIn(level: 30);
        var firstWeek = Session.World.Clock.GetLocalNow();
        _game.Play(wins: true);
        EndWeek();

        Session.World.Clock.Jump(firstWeek - Session.World.Clock.GetLocalNow());
        Session.LogIn();
        Assert.Equal([false], _game.Heard<LeagueInfoData?>(done => Net_League_Info(done)).Select(info => info?.join_available));
        _game.Play(wins: true);
        EndWeek();

        var (finished, isIn) = (0, true);
        Session.EditAccount(account => (finished, isIn) = (account.FinishedLeagues.Count, account.League is not null));
        Assert.Equal((1, false), (finished, isIn));

        void EndWeek()
        {
            Session.JumpTo(LiveEvent.League);
            _game.Heard<LeagueInfoData?>(done => Net_League_Info(done));
        }
    }

    [Fact]
    public void Party_time_counts_new_levels_won_in_a_row_within_one_round()
    {
        Session.JumpTo(LiveEvent.PartyTime);
        Session.LogIn(level: 30);

        Assert.Equal([0, 1, 2, 3, 3, 0, 1], ((bool[])[true, true, true, true, true, false, true]).Select(wins => StepAfter(wins)).ToList());
        Assert.Equal(1, StepAfter(wins: true, level: 3));

        Session.JumpTo(LiveEvent.PartyTime);
        Assert.Equal(0, StepAfter(wins: true, level: 3));

        int StepAfter(bool wins, int? level = null)
        {
            _game.Play(wins, level);
            Session.LogIn();
            return DataManager.ContentsDataInfo.GetPartyTimeStep();
        }
    }

    // Offline, the deeds of the week wait in the queue and reach the server on a party day, ahead of the login that tells of it.
    [Fact]
    public void A_level_won_before_party_time_adds_nothing_to_its_run_when_its_report_comes_in_it()
    {
        Session.LogIn(level: 40);
        _game.IsOffline = true;
        _game.Play(wins: true);
        _game.Play(wins: true);

        Session.JumpTo(LiveEvent.PartyTime);
        _game.IsOffline = false;
        Session.LogIn();
        Assert.Equal(0, DataManager.ContentsDataInfo.GetPartyTimeStep());

        _game.Play(wins: true);
        Session.LogIn();
        Assert.Equal(1, DataManager.ContentsDataInfo.GetPartyTimeStep());
    }

    // The line is down at the start, though the device takes itself to be online, and comes back only after the party is over.
    [Fact]
    public void A_level_whose_start_had_no_answer_in_party_time_raises_no_run_on_the_device()
    {
        Session.JumpTo(LiveEvent.PartyTime);
        Session.LogIn(level: 40);
        _game.LosesRequests = true;
        _game.Play(wins: true);
        var shown = DataManager.ContentsDataInfo.GetPartyTimeStep();

        Session.JumpToTheEndOf(LiveEvent.PartyTime, PastTheGrace);
        _game.LosesRequests = false;
        Session.WaitForServer();
        var counted = -1;
        Session.EditAccount(account => counted = account.ProgressIn(LiveEvent.PartyTime).Count);
        Assert.Equal((0, 0), (shown, counted));
    }

    [Fact]
    public void The_period_event_keeps_tickets_and_pays_a_step_once_its_slots_are_furnished()
    {
        Session.JumpTo(LiveEvent.PeriodEpisode);
        Session.LogIn(level: 30, account => Session.GiveTickets(account, 1000));
        var step = DataManager.SpecialEpisodeProgress.rewardList[0];
        _game.Play(wins: true, tickets: 7);
        var room = BundleSources.Find(EpisodeAssetManager.BundleNameOf(DefineValues.FirstSpecialEpisodeCode))!.LoadEpisode()!;

        for (var slot = 0; slot <= step.object_count; slot++)
        {
            Net_PeriodeReward(0, () => { }, () => { });
            _game.Furnish(DefineValues.FirstSpecialEpisodeCode, slot);
        }

        Save.Grant(step.Rewards);
        _game.AssertNextLoginChangesNothing();
        var spent = room.listDecorationSlots.Take(step.object_count + 1).Sum(slot => slot.GetPrice(0));
        Assert.Equal((1007 - spent, 1), (Save.periodEpisodeInfo?.currency, Save.periodEpisodeInfo?.rewardStep));
        Assert.Equal(step.object_count + 1, DataManager.SpecialEpisodeProgress.GetPlacedSlotCount());

        // The next round counts its tickets afresh in the room as it was left, as the event's intro tells the player.
        Session.JumpTo(LiveEvent.PeriodEpisode);
        Session.LogIn();
        Assert.Equal((0, 1), (Save.periodEpisodeInfo?.currency, Save.periodEpisodeInfo?.rewardStep));
        Assert.Equal(step.object_count + 1, DataManager.SpecialEpisodeProgress.GetPlacedSlotCount());
    }

    // A caller other than the game claims what it likes: a win brings tickets where the server pays it, the reached level's first
    // win or any level once every level is won, and no more than any level brings.
    [Theory]
    [InlineData(16, 16, 1, 7, 7)]
    [InlineData(15, 15, 1, 7, 0)] // below the event's level
    [InlineData(17, 1, 3, 1000, 0)] // an old level, won again
    [InlineData(17, 17, 2, 600, 600)] // the second win is of a level won already
    [InlineData(17, 17, 1, 5000, 1000)]
    [InlineData(101, 5, 2, 300, 600)]
    public void A_win_brings_the_tickets_it_claims_only_where_the_server_pays_it(int reached, int played, int wins, int claimed, int counted)
    {
        Session.JumpTo(LiveEvent.PeriodEpisode);
        Session.LogIn(reached);
        for (var win = 0; win < wins; win++)
            _game.PlayClaiming(played, claimed);

        Assert.Equal(counted, ServerTickets());
        Session.LogIn();
        Assert.Equal(counted, PeriodEpisodeSystem.Instance.GetPeriodeCurrency());
    }

    // The line is down at the start, though the device takes itself to be online, and comes back only after the round is over; one
    // that drops only after the start still brings the win's tickets, however late its report.
    [Theory]
    [InlineData(true, 0)]
    [InlineData(false, 50)]
    public void A_win_brings_tickets_on_the_device_only_from_a_start_that_the_server_answered_in_the_round(bool isDownAtStart, int tickets)
    {
        Session.JumpTo(LiveEvent.PeriodEpisode);
        Session.LogIn(level: 30);
        _game.LosesRequests = isDownAtStart;
        _game.Play(wins: true, tickets: 50, losesReport: true);
        var shown = PeriodEpisodeSystem.Instance.GetPeriodeCurrency();

        Session.JumpToTheEndOf(LiveEvent.PeriodEpisode, PastTheGrace);
        _game.LosesRequests = false;
        Session.WaitForServer();
        Assert.Equal((tickets, tickets), (shown, ServerTickets()));
    }

    [Fact]
    public void An_old_level_won_again_brings_no_tickets_on_the_device_either()
    {
        Session.JumpTo(LiveEvent.PeriodEpisode);
        Session.LogIn(level: 30);
        _game.Play(wins: true, level: 3, tickets: 50);
        Assert.Equal(0, PeriodEpisodeSystem.Instance.GetPeriodeCurrency());

        _game.Play(wins: true, tickets: 50);
        Assert.Equal(50, PeriodEpisodeSystem.Instance.GetPeriodeCurrency());
        _game.AssertNextLoginChangesNothing();
    }

    // The line may drop after the start and the report come a day later, but a start that the server has only after the round and
    // its grace, from a player told of no later one, brings nothing, whatever its report claims.
    [Theory]
    [InlineData(-30, 24 * 60, 200)]
    [InlineData(3, 60, 200)]
    [InlineData(60, 60, 0)]
    public void A_win_brings_tickets_only_for_a_start_in_the_round_that_the_player_was_told_of(
        int startsAfterTheEnd, int reportsAfterTheEnd, int counted)
    {
        Session.JumpTo(LiveEvent.PeriodEpisode);
        Session.JumpToTheEndOf(LiveEvent.PeriodEpisode, TimeSpan.FromMinutes(-40));
        Session.LogIn(level: 30);

        Session.JumpToTheEndOf(LiveEvent.PeriodEpisode, TimeSpan.FromMinutes(startsAfterTheEnd));
        _game.PlayClaiming(30, tickets: 200, meanwhile: () =>
            Session.JumpToTheEndOf(LiveEvent.PeriodEpisode, TimeSpan.FromMinutes(reportsAfterTheEnd - startsAfterTheEnd)));

        Assert.Equal(counted, ServerTickets());
    }

    // A room filled outside any round would have its steps paid by the next login's look at a full room. The variant is paid in
    // jewels, so only the round decides; a late copy of one in tickets is below.
    [Theory]
    [InlineData(16, true, false, 1)]
    [InlineData(15, true, false, 0)]
    [InlineData(16, true, true, 1)]
    [InlineData(16, false, false, 0)]
    public void The_event_s_room_takes_a_variant_from_the_event_s_level_in_a_round_that_the_player_was_told_of(
        int level, bool isTold, bool isOver, int placed)
    {
        const int Garden = DefineValues.FirstSpecialEpisodeCode;
        const int JewelSlot = 7;
        Session.JumpTo(LiveEvent.PeriodEpisode);
        if (!isTold)
            PassTheRound();
        Session.LogIn(level, account => GameSession.Furnish(account, Garden, except: [JewelSlot]));
        if (isOver)
            PassTheRound();

        var jewels = DataManager.MyInfo.cash;
        _game.Furnish(Garden, JewelSlot - 1, variant: 2);
        Session.WaitForServer();
        Session.LogIn();

        var (room, steps) = (0, 0);
        Session.EditAccount(account => (room, steps) = (account.RoomOf(Garden).Placed.Count, account.PeriodStepsTaken));
        var slots = Session.Server.Tables.Episodes[Garden].listDecorationSlots.Count;
        Assert.Equal((slots - 1 + placed, placed == 0 ? 0 : Session.Server.Tables.PeriodEpisode.Steps.Count), (room, steps));
        Assert.Equal(jewels - (placed * 20), DataManager.MyInfo.cash);

        void PassTheRound() => Session.JumpToTheEndOf(LiveEvent.PeriodEpisode, PastTheGrace);
    }

    // The line drops in the round's last half hour and the player comes back the next day, or in the next round: the server has the
    // win's report and the choices only after the round, and must keep them as the device does, paid in the tickets that the round's
    // win brought.
    [Theory]
    [InlineData(false, 1)]
    [InlineData(true, 1)]
    [InlineData(true, 4)]
    public void Choices_made_in_a_round_are_kept_when_their_copies_come_after_it(bool isWinLate, int daysAway)
    {
        const int Garden = DefineValues.FirstSpecialEpisodeCode;
        Session.JumpTo(LiveEvent.PeriodEpisode);
        var now = Session.World.Clock.GetLocalNow();
        var round = GameTables.Shipped.Calendar[LiveEvent.PeriodEpisode].RoundAt(now);
        Session.JumpToTheEndOf(LiveEvent.PeriodEpisode, TimeSpan.FromMinutes(-30));
        Session.LogIn(level: 30);

        _game.Play(wins: true, tickets: 200, losesReport: isWinLate);
        _game.LosesRequests = true;
        _game.Furnish(Garden, 0);
        _game.Furnish(Garden, 1);
        var slots = Session.Server.Tables.Episodes[Garden].listDecorationSlots;
        var tickets = PeriodEpisodeSystem.Instance.GetPeriodeCurrency();
        Assert.Equal((2, 200 - slots[0].GetPrice(0) - slots[1].GetPrice(0)),
            (DataManager.SpecialEpisodeProgress.GetPlacedSlotCount(), tickets));

        Session.World.Clock.Jump(TimeSpan.FromDays(daysAway));
        _game.LosesRequests = false;
        _game.Relaunch();
        Session.LogIn();

        // A login in the next round tells of it, and its tickets start afresh.
        var isNextRound = Session.World.Clock.GetLocalNow() >= now.AddSeconds(round.SecondsToNext);
        var (placed, kept) = (0, -1);
        Session.EditAccount(account => (placed, kept) = (account.RoomOf(Garden).Placed.Count, account.ProgressIn(LiveEvent.PeriodEpisode).Count));
        Assert.Equal((2, isNextRound ? 0 : tickets), (placed, kept));
        Assert.Equal(2, DataManager.SpecialEpisodeProgress.GetPlacedSlotCount());
    }

    // The line is down as the game starts again, so its login fails and the event runs on from the save. It still ends with the round
    // that the device was told of, however long the game was closed, and a win after that counts no tickets on either side.
    [Theory]
    [InlineData(30, true)]
    [InlineData(90, false)]
    public void A_relaunch_whose_login_fails_keeps_the_end_of_the_event_s_round(int minutesAway, bool isOn)
    {
        Session.JumpTo(LiveEvent.PeriodEpisode);
        Session.JumpToTheEndOf(LiveEvent.PeriodEpisode, TimeSpan.FromHours(-1));
        Session.LogIn(level: 30);

        Session.World.Clock.Jump(TimeSpan.FromMinutes(minutesAway));
        _game.LosesRequests = true;
        _game.Relaunch();
        Session.LogIn();
        Assert.Equal(isOn, PeriodEpisodeSystem.IsOnPeriodeEpisode);
        Assert.InRange(PeriodEpisodeSystem.Instance.GetPeriodeRemainSeconds(), 0, isOn ? (60 - minutesAway) * 60 + 2 : 0);

        _game.Play(wins: true, tickets: 50);
        _game.LosesRequests = false;
        Session.LogIn();
        Assert.Equal(isOn ? 50 : 0, ServerTickets());
    }

    // The round's end is the device's own, fixed from the time left that the login tells: one that a server's answer carries, from a
    // server that sends what it likes, would keep the event on for as long as it says.
    [Fact]
    public void An_end_of_the_event_s_round_that_a_login_answer_carries_is_not_taken()
    {
        Session.JumpTo(LiveEvent.PeriodEpisode);
        Session.JumpToTheEndOf(LiveEvent.PeriodEpisode, TimeSpan.FromHours(-1));
        _game.RewritesAnswers = text => text.Replace("\"endDate\":0", "\"endDate\":4102444800");
        Session.LogIn(level: 30);

        Assert.InRange(PeriodEpisodeSystem.Instance.GetPeriodeRemainSeconds(), 3590, 3601);
    }

    [Fact]
    public void A_period_step_is_paid_only_when_it_is_next_and_one_paid_already_is_answered_again_for_nothing()
    {
        Session.JumpTo(LiveEvent.PeriodEpisode);
        Session.LogIn(level: 30, account => GameSession.Furnish(account, DefineValues.FirstSpecialEpisodeCode, except: [6, 7, 8]));
        var steps = DataManager.SpecialEpisodeProgress.rewardList;

        List<bool> paid = [.. ((int[])[1, 0, 0, 2, 1, -2]).Select(step =>
            _game.Heard<bool>(done => Net_PeriodeReward(step, () => done(true), () => done(false))) is [true])];

        Assert.Equal([false, true, true, false, true, false], paid);
        Save.Grant(steps[0].Rewards.Concat(steps[1].Rewards));
        _game.AssertNextLoginChangesNothing();
        Assert.Equal(2, Save.periodEpisodeInfo?.rewardStep);
    }

    public void Dispose() => _game.Dispose();

    private int ServerTickets()
    {
        var tickets = -1;
        Session.EditAccount(account => tickets = account.ProgressIn(LiveEvent.PeriodEpisode).Count);
        return tickets;
    }

    /// <summary>The days from one round of an event to the next, and the nearest whole number of them to a year.</summary>
    private static (TimeSpan Cycle, TimeSpan YearAhead) CycleAndYearOf(LiveEvent liveEvent)
    {
        var cycle = TimeSpan.FromDays(GameTables.Shipped.Calendar[liveEvent].EveryDays);
        return (cycle, cycle * Math.Round(365 / cycle.TotalDays));
    }

    /// <summary>Sets the clock to a moment, logs in, wins a level if asked, and claims up to a number of a gift's rewards there.</summary>
    private int ClaimsOf(LiveEvent gift, DateTimeOffset at, int most, bool wins = false)
    {
        Session.World.Clock.Jump(at - Session.World.Clock.GetLocalNow());
        Session.LogIn();
        if (wins)
            _game.Play(wins: true);

        var claims = 0;
        while (claims < most && Claim(gift))
            claims++;
        return claims;
    }

    /// <summary>Claims the next of a gift's rewards as the game does, and tells whether the server paid it.</summary>
    private bool Claim(LiveEvent gift) => gift switch
    {
        LiveEvent.DailyAd => _game.Heard<bool>(done => Net_ADView(TO_SERVER_LOG_ADID.DAILY_REWARD, done)) is [true],
        LiveEvent.Sale => _game.Heard<bool>(Net_SaleFree_Get) is [true],
        _ => _game.Heard<bool>(done => Net_PeriodeReward(Save.periodEpisodeInfo?.rewardStep ?? 0, () => done(true), () => done(false)))
            is [true],
    };
}
