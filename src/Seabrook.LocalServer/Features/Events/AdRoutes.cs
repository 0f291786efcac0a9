namespace Seabrook.LocalServer;

/// <summary>What watched ads earn: the daily rewards, and an item during a level.</summary>
internal static class AdRoutes
{
    /// <summary>How long after the end of the day an ad that was being watched may still earn its gift.</summary>
    private static readonly TimeSpan LateAdGrace = TimeSpan.FromMinutes(5);

    public static void Map(Router routes)
    {
        routes.Message<Net_ADView>(Net_ADView.Path, CountView);
        routes.MustSend<Net_ADReward>(Net_ADReward.Path, GiveItem);
    }

    public static DailyRewardADContainer DailyOffer(Visit visit)
    {
        var today = visit.RoundOf(LiveEvent.DailyAd);
        var watched = visit.Account.Enter(LiveEvent.DailyAd, today).Count;
        return new()
        {
            code = EventCodes.Success,
            ADInfo = new() { nowStep = watched, rewardInfo = visit.Tables.DailyAdRewards, remainTime = today.SecondsLeft },
        };
    }

    /// <summary>Pays the next of the gifts that the last login offered, while their day lasts.</summary>
    private static Net_ResultBase CountView(Visit visit, Net_ADView request)
    {
        if ((TO_SERVER_LOG_ADID)request.aid == TO_SERVER_LOG_ADID.DAILY_REWARD)
        {
            var day = visit.Account.ProgressIn(LiveEvent.DailyAd);
            if (!IsStillOffered(visit, day))
                throw RefusalException.NotDue("No gifts are on offer today.");
            if (day.Count >= visit.Tables.DailyAdRewards.Count)
                throw RefusalException.NotDue("Today's rewards have all been given.");

            visit.Grant(visit.Tables.DailyAdRewards[day.Count++].Reward);
        }

        return new();
    }

    // An ad that ends just after midnight still belongs to the day that the device is showing, but a day that was offered and
    // then left to lapse is gone: the next login offers a new one.
    private static bool IsStillOffered(Visit visit, EventProgress day)
    {
        var schedule = visit.Tables.Calendar[LiveEvent.DailyAd];
        return day.Round is { } offered
            && (offered == schedule.RoundAt(visit.Now).Number || offered == schedule.RoundAt(visit.Now - LateAdGrace).Number);
    }

    private static Net_ADRewardResult GiveItem(Visit visit, Net_ADReward request)
    {
        RefusalException.ThrowUnless(ItemIds.All.Contains(request.reward_id) && request.reward_num == 1, "An ad earns one item.");
        return new() { data = { remain_item = visit.Account.AddItem(request.reward_id, request.reward_num) } };
    }
}
