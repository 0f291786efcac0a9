namespace Seabrook.LocalServer;

/// <summary>What watched ads earn: the daily rewards, and an item during a level.</summary>
internal static class AdRoutes
{
    /// <summary>How long after a rule's last counted view the device starts its count over.</summary>
    private static readonly TimeSpan ViewWindow = TimeSpan.FromHours(24);

    public static void Map(Router routes)
    {
        routes.Message<Net_ADView>(Net_ADView.Path, CountView);
        routes.MustSend<Net_ADReward>(Net_ADReward.Path, GiveItem);
    }

    public static DailyRewardADContainer DailyOffer(Visit visit)
    {
        var today = visit.RoundOf(LiveEvent.DailyAd);
        var gifts = visit.Tables.DailyAdRewards;

        // A day at or before one whose gifts have been given is over, however the clock reads.
        if (visit.Account.Enter(LiveEvent.DailyAd, today) is not { } day)
            return new() { code = EventCodes.NotRunning, ADInfo = new() { nowStep = gifts.Count, rewardInfo = gifts } };

        return new()
        {
            code = EventCodes.Success,
            ADInfo = new() { nowStep = day.Count, rewardInfo = gifts, remainTime = today.SecondsLeft },
        };
    }

    /// <summary>
    /// Pays the gift that the view names, the next of those that the last login offered, while their day lasts, from the level that
    /// offers them. One paid already is answered again for nothing: its answer was lost, and the device pays it now.
    /// </summary>
    private static Net_ResultBase CountView(Visit visit, Net_ADView request)
    {
        if ((TO_SERVER_LOG_ADID)request.aid != TO_SERVER_LOG_ADID.DAILY_REWARD)
            return new();

        if (visit.Account.Level < DailyRewardADContainer.FirstOfferedLevel)
            throw RefusalException.NotDue($"The daily gifts are offered from level {DailyRewardADContainer.FirstOfferedLevel}.");

        var day = visit.Account.ProgressIn(LiveEvent.DailyAd);
        if (!RefusalException.IsNextStep(request.step, Net_ADView.NextStep, day.Count, "Gift"))
            return new();

        // An ad that ends just after midnight still belongs to the day that the device is showing, but a day that was offered and then
        // left to lapse is gone: the next login offers a new one.
        if (!visit.IsStillOn(LiveEvent.DailyAd))
            throw RefusalException.NotDue("No gifts are on offer today.");
        if (day.Count >= visit.Tables.DailyAdRewards.Count)
            throw RefusalException.NotDue("Today's rewards have all been given.");

        visit.Grant(visit.Tables.DailyAdRewards[day.Count++].Reward);
        return new();
    }

    /// <summary>Pays one hard item, as many times a day as the rule lets the device offer it.</summary>
    private static Net_ADRewardResult GiveItem(Visit visit, Net_ADReward request)
    {
        var isOneHardItem = ItemIds.HardItems.Contains(request.reward_id) && request.reward_num == 1;
        RefusalException.ThrowUnless(isOneHardItem, "An ad earns one hard item.");
        var rule = visit.Tables.AdRules.Find(rule => rule.aid == (int)SPEC_AD_ID.INGAME_ITEM);
        RefusalException.ThrowUnless(rule is { ad_activation: 1 }, "No item is paid for an ad.");

        // The device starts its count over when it is asked a day after the last view it counted; the server, which hears of each
        // view a little later, starts over a few minutes sooner, so that it never refuses a view that the device has allowed.
        var views = visit.Account.ItemAdViews;
        if (views.CountAt(visit.Now, ViewWindow - Visit.LateClaimGrace) is var count && rule.view_limit != 0 && count >= rule.view_limit)
            throw RefusalException.NotDue("Today's items for ads have all been paid.");

        views.Add(visit.Now);
        return new() { data = { remain_item = visit.Account.AddItem(request.reward_id, request.reward_num) } };
    }
}
