namespace Seabrook.LocalServer;

/// <summary>Furnishing the episodes, career and special alike.</summary>
internal static class EpisodeRoutes
{
    private static readonly Reward[] FirstClearRewards =
    [
        new(EnumRewardItem.Gold, EpisodeRewardPopup.Coins),
        new(EnumRewardItem.Unlimit_Life_3600, EpisodeRewardPopup.UnlimitedLifeSeconds),
    ];

    public static void Map(Router routes)
    {
        // No slot has been repriced since the episodes were drawn, so there are never any changes to send along.
        routes.Message<Net_EpisodeProgressInfo>(
            Net_EpisodeProgressInfo.Path,
            (visit, _) => new Net_EpisodeProgressInfo_Result { data = SaveRecords.CareerOf(visit.Account, visit.Tables) });
        routes.MustSend<Net_SetEpisodePrologue>(DefineValues.GetEpisodePrologueURI(EPISODE_TYPE.CAREER), MarkPrologueSeen);

        foreach (var kind in (EPISODE_TYPE[])[EPISODE_TYPE.CAREER, EPISODE_TYPE.SPECIAL])
        {
            routes.Message<Net_SwitchEpisode>(DefineValues.GetEpisodeMoveURI(kind), Switch);
            routes.MustSend<Net_SelectEpisodeSlot>(DefineValues.GetEpisodeSaveURI(kind), Place, RestatePurse);
            routes.MustSend<Net_EpisodeClear>(DefineValues.GetEpisodeClearURI(kind), Clear);
        }
    }

    /// <summary>Any message about a career episode makes it the current one: a switch made offline is never reported.</summary>
    /// <remarks>
    /// A career room beyond the first that has not been cleared is not open yet, so nothing may be done there, nor may it become the
    /// current one: the login would send the device into a room in which every choice is refused.
    /// </remarks>
    private static (EpisodeData Episode, Room Room) Enter(Visit visit, int code)
    {
        var episode = visit.Tables.Episodes.GetValueOrDefault(code) ?? throw RefusalException.NotFound("episode");
        if (GameTables.IsCareer(code))
        {
            if (code > SaveRecords.FurthestCareerEpisode(visit.Account, visit.Tables).EpisodeCode)
                throw RefusalException.NotDue("That episode has not been reached yet.");
            visit.Account.CurrentEpisode = code;
        }

        return (episode, visit.Account.RoomOf(code));
    }

    private static Net_ResultBase Switch(Visit visit, Net_SwitchEpisode request)
    {
        Enter(visit, request.episodeCode);
        return new();
    }

    private static Net_ResultBase MarkPrologueSeen(Visit visit, Net_SetEpisodePrologue request)
    {
        Enter(visit, request.episodeCode).Room.IsPrologueSeen = true;
        return new();
    }

    private static Net_SelectEpisodeSlot_Result Place(Visit visit, Net_SelectEpisodeSlot request)
    {
        var account = visit.Account;
        var (slotId, variant) = Math.DivRem(request.itemID, 10);
        var code = GlobalFunctions.GetEpisodeCodeFromSlotID(slotId);
        var episode = visit.Tables.Episodes.GetValueOrDefault(code) ?? throw RefusalException.NotFound("episode");
        var slot = episode.listDecorationSlots.Find(slot => slot.slotID == slotId && variant >= 1 && variant <= slot.itemList.Count)
            ?? throw RefusalException.NotFound("variant");
        var room = Enter(visit, code).Room;

        // The event's room is furnished in a round that the player was told of, and paid in that round's tickets.
        if (episode.EpisodeCode == visit.Tables.PeriodEpisode.EpisodeCode && !PeriodEpisodeRoutes.HasBeenToldOfARound(visit))
            throw RefusalException.NotDue("The player has not joined the event.");

        // Clearing something away buys nothing, so there it is the first time that is paid for.
        var isPaid = slot.IsCleaning ? room.Placed.ContainsKey(slotId) : room.Bought.Contains(request.itemID);
        var isCareer = GameTables.IsCareer(episode.EpisodeCode);
        var payType = (EnumSlotPayType)slot.GetPayType(variant - 1);
        var price = payType is EnumSlotPayType.Coin or EnumSlotPayType.Jewel ? slot.GetPrice(variant - 1) : 0;
        var isInTickets = !isCareer && payType == EnumSlotPayType.Coin;
        if (!isPaid && isInTickets)
            ChargeTickets(visit, price);
        else if (!isPaid)
            Charge(account, payType, price);
        if (!isPaid && !slot.IsCleaning)
            room.Bought.Add(request.itemID);

        room.Placed[slotId] = variant;
        var refund = (request.isPurchase ? price : 0) - (isPaid ? 0 : price);
        return new()
        {
            data = new()
            {
                remain_coin = account.Coins,
                remain_cash = account.Jewels,
                periodEpisodeInfo = isCareer ? null : PeriodEpisodeRoutes.Record(visit),
                refund_coin = payType == EnumSlotPayType.Coin && !isInTickets ? refund : 0,
                refund_cash = payType == EnumSlotPayType.Jewel ? refund : 0,
                refund_ticket = isInTickets ? refund : 0,
            },
        };
    }

    /// <summary>
    /// A copy of a choice that has been applied is answered with the coins, jewels and tickets that the account holds now, not those
    /// left when it was applied: the device takes them as the server's, and a purchase in the store since is on both sides already.
    /// </summary>
    private static string RestatePurse(Visit visit, string kept)
    {
        if (!FieldJson.TryFromJson<Net_SelectEpisodeSlot_Result>(kept, out var answer) || answer.data is not { } left)
            return kept;

        (left.remain_coin, left.remain_cash) = (visit.Account.Coins, visit.Account.Jewels);
        if (left.periodEpisodeInfo is not null)
            left.periodEpisodeInfo = PeriodEpisodeRoutes.Record(visit);
        return FieldJson.ToJson(answer);
    }

    /// <summary>
    /// The event's room takes the tickets of the round that the device was told of, where a career room takes coins. A refusal tells
    /// the tickets, coins and jewels that the account holds, so that a device whose earlier choices the server has turned down shows them.
    /// </summary>
    private static void ChargeTickets(Visit visit, int price)
    {
        var (account, tickets) = (visit.Account, visit.Account.ProgressIn(LiveEvent.PeriodEpisode));
        if (tickets.Count < price)
        {
            throw new RefusalException(HttpStatusCode.Conflict, $"The room asks {price} tickets; the account has {tickets.Count}.")
            {
                Purse = (account.Coins, account.Jewels),
                Tickets = tickets.Count,
            };
        }

        tickets.Count -= price;
    }

    private static void Charge(Account account, EnumSlotPayType payType, int price)
    {
        if (payType == EnumSlotPayType.Coin)
        {
            RefusalException.ThrowUnlessAffordable(account, account.Coins, price, "coins");
            account.Coins -= price;
        }
        else if (payType == EnumSlotPayType.Jewel)
        {
            RefusalException.ThrowUnlessAffordable(account, account.Jewels, price, "jewels");
            account.Jewels -= price;
        }
    }

    private static Net_EpisodeClear_Result Clear(Visit visit, Net_EpisodeClear request)
    {
        var (episode, room) = Enter(visit, request.episodeCode);
        RefusalException.ThrowUnless(
            episode.listDecorationSlots.TrueForAll(slot => room.Placed.ContainsKey(slot.slotID)), "The episode is not furnished yet.");

        // The device grants a career room's reward itself as it reports the room, so one that reports a room cleared already shows
        // another room than the account has: refused, it starts again from the account's rooms rather than keep a reward not paid.
        if (GameTables.IsCareer(request.episodeCode))
        {
            if (room.IsCleared)
                throw RefusalException.NotDue("That episode has been cleared already.");
            visit.Grant(FirstClearRewards);
        }

        room.IsCleared = true;
        return new();
    }
}
