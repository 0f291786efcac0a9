namespace Seabrook.Game.Server;

public static partial class NetworkMessageFunctions
{
    /// <summary>
    /// Asks for the career rooms. Without them, the cached copy stays and the completion hears false; so it does when the server turns
    /// the request down, unless <paramref name="onRefused"/> is given, which hears of that instead.
    /// </summary>
    public static void Net_EpisodeProgressInfo(Action<bool> onComplete, uint lastestSlotVersion, Action? onRefused = null)
    {
        var request = new Net_EpisodeProgressInfo { slot_version = lastestSlotVersion }.Handled(
            (Net_EpisodeProgressInfo_Result answer) => Install(answer is { result: true, data: not null } ? answer : null),
            () => Install(null));
        request.onRefused = () =>
        {
            DataManager.Instance.SetEpisodeDataFromServer(null);
            (onRefused ?? (() => onComplete(false)))();
        };
        Send(request);

        void Install(Net_EpisodeProgressInfo_Result? answer)
        {
            DataManager.Instance.SetEpisodeDataFromServer(answer?.data);
            if (answer is not null)
                DataManager.AlteredDecorationItemSlotInfo.UpdateAlteredSlotList(answer.renewedSlotInfo);
            onComplete(answer is not null);
        }
    }

    /// <summary>Asks for the event's rooms, as <see cref="Net_EpisodeProgressInfo"/> asks for the career's.</summary>
    public static void Net_SpecialEpisodeProgressInfo(Action<bool> onComplete, Action? onRefused = null)
    {
        var request = new Net_SpecialEpisodeProgressInfo().Handled(
            (Net_SpecialEpisodeProgressInfo_Result answer) => Install(answer.result ? answer.data : null),
            () => Install(null));
        request.onRefused = () =>
        {
            DataManager.Instance.SetSpecialEpisodeDataFromServer(null);
            (onRefused ?? (() => onComplete(false)))();
        };
        Send(request);

        void Install(SpecialEpisodeProgressContainer? progress)
        {
            DataManager.Instance.SetSpecialEpisodeDataFromServer(progress);
            onComplete(progress is not null);
        }
    }

    public static void Net_SwitchEpisode(int episodeCode, EPISODE_TYPE episodeType) =>
        Send(new Net_SwitchEpisode(episodeType) { episodeCode = episodeCode });

    /// <summary>
    /// Pays for a variant, whose coin price is paid in tickets in the event's room. Completes with whether the choice stands, and the
    /// coins and jewels left. A refusal gives the price back and calls neither, only the handler for it, which puts the choice back;
    /// so does a refusal of its replay, after it has completed. The answer to a replay that no other deed follows sets the purse.
    /// </summary>
    /// <remarks>
    /// The price leaves the purse before the request is first posted, as the other deeds that must reach the server do, so that the save
    /// written at the end of this frame holds it beside the queued request. A kill after the server has applied it, whether before its
    /// answer or before the frame that read it was saved, would otherwise leave the device the price richer than the account, and a run
    /// that starts offline keeps the device's save.
    /// </remarks>
    public static void Net_SelectEpisodeSlot(
        int episodeNo, int episodeSubNo, int slotNo, int imageIdx, int price, EnumSlotPayType priceType, uint slotVersion,
        Action<bool, int, int> onComplete, Action? onRefused = null)
    {
        var (player, period) = (DataManager.MyInfo, PeriodEpisodeSystem.Instance);
        var isInTickets = PeriodEpisodeSystem.PaysInTickets(priceType);
        if ((priceType == EnumSlotPayType.Jewel && !player.IsEnoughToSpendCash(price))
            || (isInTickets && !period.IsEnoughToSpendCoin(price))
            || (priceType == EnumSlotPayType.Coin && !isInTickets && !player.IsEnoughToSpendCoin(price)))
        {
            Log.Error("돈이 없는데 여기까지 들어오면 안된다.");
            onComplete(false, -1, -1);
            return;
        }

        UILoadingBlocker.Instance.ShowLoadingBlocker(bHideLoadingAnimation: true);
        var level = DataManager.UserInfo.GetCurrentGameLevel();
        (int Coins, int Jewels, int Tickets) atPosting = default;
        var request = new Net_SelectEpisodeSlot(DataManager.CurrentEnteredEpisodeType)
        {
            itemID = GlobalFunctions.GetSlotItemCode(episodeNo, episodeSubNo, slotNo, imageIdx),
            isPurchase = price != 0,
            slot_version = slotVersion,
        }.Handled<Net_SelectEpisodeSlot_Result>(OnAnswer, () => Finish(true, player.coin, player.cash)).UndoAndTellIfRefused(() =>
        {
            Pay(-price);
            onRefused?.Invoke();
        });
        // The replay of the queue's last choice tells the purse that every choice before it has left, some perhaps turned down and
        // given back on the device, where the server has spent their coins on the later ones.
        request.onReplayAnswered = text =>
        {
            if (FieldJson.TryFromJson<Net_SelectEpisodeSlot_Result>(text, out var answer) && answer is { result: true, data: { } left })
                TakePurse(left.remain_coin, left.remain_cash, left.periodEpisodeInfo?.currency);
        };
        Pay(price);

        // The answer tells what the server left of its purse as it took the choice; the device makes up only the difference from its own
        // as the choice went out, so that what came in on the device meanwhile stays. (A purchase in the store waits for the answer.)
        atPosting = (player.coin, player.cash, isInTickets ? period.GetPeriodeCurrency() : 0);
        request.onPosting = () => atPosting = (player.coin, player.cash, isInTickets ? period.GetPeriodeCurrency() : 0);
        Send(request);

        void OnAnswer(Net_SelectEpisodeSlot_Result answer)
        {
            if (answer is not { result: true, data: { } left })
            {
                Pay(-price);
                Finish(false, player.coin, player.cash);
                return;
            }

            if (isInTickets)
                period.SetCoin(period.GetPeriodeCurrency() + (left.periodEpisodeInfo?.currency ?? atPosting.Tickets) - atPosting.Tickets);
            else if (priceType == EnumSlotPayType.Jewel)
                player.SetCash(player.cash + left.remain_cash - atPosting.Jewels);
            else if (priceType == EnumSlotPayType.Coin)
                player.SetCoin(player.coin + left.remain_coin - atPosting.Coins);
            Finish(true, left.remain_coin, left.remain_cash);
        }

        void Pay(int amount)
        {
            if (isInTickets)
                period.SetCoin(period.GetPeriodeCurrency() - amount);
            else if (priceType == EnumSlotPayType.Jewel)
                player.SetCash(player.cash - amount);
            else if (priceType == EnumSlotPayType.Coin)
                player.SetCoin(player.coin - amount);
        }

        void Finish(bool paid, int coins, int jewels)
        {
            // Tickets are the event's own, not the coins or jewels that the spending report counts.
            if (paid && priceType != EnumSlotPayType.AD && !isInTickets)
                ReportSpending(priceType, "EpisodeSlotItem", price, level);
            UILobbyMain.UpdateTopUIInfo();
            if (isInTickets)
                UILobbyMain.InstanceOrNull?.SetPeriodText();
            UILoadingBlocker.Instance.CloseLoadingBlocker();
            onComplete(paid, coins, jewels);
        }
    }

    /// <summary>
    /// Gives back, from a replayed choice's answer, what the device took for it beyond what the server did: a variant that the account
    /// owned already, where the device's copy of the rooms, kept while the run was offline, did not know it. (A fresh choice's answer
    /// makes up the difference from the purse as it went out, which has this in it.)
    /// </summary>
    internal static void GiveBackWhatTheServerDidNotTake(string answerText)
    {
        if (!FieldJson.TryFromJson<Net_SelectEpisodeSlot_Result>(answerText, out var answer)
            || answer is not { result: true, data: { refund_coin: var coins, refund_cash: var jewels, refund_ticket: var tickets } }
            || (coins, jewels, tickets) == (0, 0, 0))
            return;

        var player = DataManager.MyInfo;
        player.SetCoin(player.coin + coins);
        player.SetCash(player.cash + jewels);

        // Into the save's own record of the round, which the event's clock shares once the title has started it: a replay from the
        // queue files is answered before that, and a login that then fails leaves the run with the saved record.
        DataManager.UserInfo.periodEpisodeInfo?.currency += tickets;
        UILobbyMain.UpdateTopUIInfo();
        UILobbyMain.InstanceOrNull?.SetPeriodText();
    }

    /// <summary>
    /// Without an answer the episode counts as cleared. A refusal calls neither handler, only the one for it; so does a refusal of its
    /// replay, after the episode has counted as cleared.
    /// </summary>
    public static void Net_EpisodeClear(int episodeCode, Action<bool> onComplete, Action? onRefused = null)
    {
        var request = new Net_EpisodeClear(DataManager.CurrentEnteredEpisodeType) { episodeCode = episodeCode }
            .Handled((Net_EpisodeClear_Result answer) => onComplete(answer.result), () => onComplete(true));
        (request.onRefused, request.onReplayRefused) = (onRefused, onRefused);
        Send(request);
    }

    /// <summary>Reports the prologue, and marks it as played in the progress of the kind of episode that is entered.</summary>
    public static void Net_SetEpisodePrologue(int episodeCode, EPISODE_TYPE episodeType)
    {
        Send(new Net_SetEpisodePrologue(episodeType) { episodeCode = episodeCode });
        DataManager.EnteredEpisodeProgress.SetAsPlayedPrologueCutscene();
    }

    /// <summary>
    /// Takes a step of the period event, counted from 0; <paramref name="onPaid"/> runs once the server has paid it, now or before an
    /// answer that was lost, and <paramref name="onUnpaid"/> when it did not: without an answer the server may never have had the
    /// request, and a refusal or a false result paid nothing, so the step stays due on the device.
    /// </summary>
    public static void Net_PeriodeReward(int step, Action onPaid, Action onUnpaid)
    {
        var request = new Net_PeriodReward { step = step }
            .Handled((Net_ResultBase answer) => (answer.result ? onPaid : onUnpaid)(), onUnpaid);
        request.onRefused = onUnpaid;
        Send(request);
    }
}
