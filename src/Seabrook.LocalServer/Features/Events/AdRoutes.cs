namespace Seabrook.LocalServer;

/// <summary>What watched ads earn: the daily rewards, and an item during a level.</summary>
internal static class AdRoutes
{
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

    // An ad that ends after midnight still belongs to the day that the device is showing.
    private static Net_ResultBase CountView(Visit visit, Net_ADView request)
    {
        if ((TO_SERVER_LOG_ADID)request.aid == TO_SERVER_LOG_ADID.DAILY_REWARD)
        {
            var day = visit.Account.ProgressIn(LiveEvent.DailyAd);
            RefusalException.ThrowUnless(day.Count < visit.Tables.DailyAdRewards.Count, "Today's rewards have all been given.");
            visit.Grant(visit.Tables.DailyAdRewards[day.Count++].Reward);
        }

        return new();
    }

    private static Net_ADRewardResult GiveItem(Visit visit, Net_ADReward request)
    {
        RefusalException.ThrowUnless(ItemIds.All.Contains(request.reward_id) && request.reward_num == 1, "An ad earns one item.");
        return new() { data = { remain_item = visit.Account.AddItem(request.reward_id, request.reward_num) } };
    }
}
