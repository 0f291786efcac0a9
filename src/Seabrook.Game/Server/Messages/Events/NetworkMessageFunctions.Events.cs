/*
 * Sends the requests for the piggy bank, party time, the sale and the league, and passes each
 * answer to the shared state in DataManager, to the caller's callback or to both. Send queues a
 * request with its handlers and returns at once, so results arrive only through those handlers. An
 * answer that cannot be read runs the failure handler too.
 */
namespace Seabrook.Game.Server;

public static partial class NetworkMessageFunctions
{
    /// <summary>
    /// Completes with true only after the new state is stored, so the callback can already read it.
    /// </summary>
    public static void Net_PiggyBankInfo(Action<bool>? onComplete = null) => Send(
        new Net_PiggyBank(),
        (Net_PiggyBankResult answer) =>
        {
            DataManager.ContentsDataInfo.PiggyBankInfo.SetFromServer(answer.data);
            onComplete?.Invoke(true);
        },
        () => onComplete?.Invoke(false));

    /// <summary>
    /// Without a failure handler, a failed request leaves the earlier party time data in place.
    /// </summary>
    public static void Net_PartyTime_Init() => Send(
        new Net_PartyTime(),
        (NetPartyTimeResultDataOnLogin answer) =>
        {
            DataManager.ContentsDataInfo.PartyTimeDataOnLogin = answer.data;
            answer.data.Init();
        });

    public static void Net_SaleFree_Get(Action<bool>? onComplete) => Send(
        new Net_SaleFree(),
        (NetSaleFreeGet answer) => onComplete?.Invoke(answer.data.success),
        () => onComplete?.Invoke(false));

    /// <summary>Completes with the bonus, or with none after a failure. A good answer without a bonus does not complete.</summary>
    public static void Net_SaleExtra_Get(Action<NetSaleExtraReardData?>? onComplete) => Send(
        new Net_SaleExtra(),
        (NetSaleExtraGet answer) =>
        {
            if (!answer.result)
                onComplete?.Invoke(null);
            else if (answer.data.rewardInfo is { } bonus)
                onComplete?.Invoke(bonus);
        },
        () => onComplete?.Invoke(null));

    public static void Net_League_Info(Action<LeagueInfoData?>? onComplete) => Send(
        new Net_League_Info(),
        (Net_LeagueInfo answer) => onComplete?.Invoke(answer.data),
        () => onComplete?.Invoke(null));

    /// <summary>Completes with true once the ranking is stored in the league's state.</summary>
    public static void Net_League_Rank(Action<bool>? onComplete)
    {
        Send(new Net_League_Rank(), (Net_LeagueRank answer) => Finish(answer.data), OnFailed);

        void Finish(LeagueRankData? ranking)
        {
            // Null for a failed request, an unsuccessful answer or a player without league state;
            // all three complete with false and leave a stored ranking untouched.
            var league = ranking is { success: true } ? DataManager.ContentsDataInfo.LeagueInfo : null;
            league?.leagueRankData = ranking;
            onComplete?.Invoke(league is not null);
        }

        void OnFailed()
        {
            // The caller hears false before the popup opens. An unsuccessful answer that does
            // arrive completes with false but shows no popup.
            Finish(null);
            PopUpConnectionLost.Show();
        }
    }

    public static void Net_League_Reward(Action<LeagueRewardData?>? onComplete)
    {
        Send(new Net_League_Reward(), (Net_LeagueReward answer) => Finish(answer.data), () => Finish(null));

        void Finish(LeagueRewardData? reward)
        {
            // Runs for answer and failure alike, and before the callback, so a blocker that the
            // callback opens stays up.
            UILoadingBlocker.Instance.CloseLoadingBlocker();
            onComplete?.Invoke(reward is { success: true } ? reward : null);
        }
    }
}
