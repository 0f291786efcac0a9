namespace Seabrook.Game.Server;

/// <summary>
/// One operation for each request to the game server. A must-send request that fails is replayed later without calling back, so
/// its failure handler applies the effect on the device there and then.
/// </summary>
public static partial class NetworkMessageFunctions
{
    private static NetworkCore Core => NetworkClient.Instance.networkCore;

    /// <summary>True when online; otherwise tells the player that the connection is lost.</summary>
    public static bool CheckNetworkStatusAndAlert()
    {
        if (GlobalFunctions.IsOffline)
            PopUpConnectionLost.Show();
        return !GlobalFunctions.IsOffline;
    }

    private static void Send(NetEvent request) => Core.EnqueueNetworkMessage(request.From(DataManager.GetTBUID()));

    private static void Send<TAnswer>(NetEvent request, Action<TAnswer> onAnswer, Action? onFailed = null) =>
        Send(request.Handled(onAnswer, onFailed));

    /// <summary>Gives a request its handlers. An answer that cannot be read takes the failure path.</summary>
    private static NetEvent Handled<TAnswer>(this NetEvent request, Action<TAnswer> onAnswer, Action? onFailed = null)
    {
        request.onFailed = onFailed;
        request.onSuccess = text =>
        {
            if (FieldJson.TryFromJson<TAnswer>(text, out var answer))
            {
                onAnswer(answer);
                return;
            }

            // The special episodes' progress is logged under the same name as the career's.
            var isSpecialProgress = typeof(TAnswer) == typeof(Net_SpecialEpisodeProgressInfo_Result);
            Log.Error($"{(isSpecialProgress ? nameof(Net_EpisodeProgressInfo_Result) : typeof(TAnswer).Name)} is null");
            onFailed?.Invoke();
        };
        return request;
    }

    /// <summary>
    /// Once the server has turned a request that spends down, whether its first attempt or, later in the run, its replay: puts back,
    /// with <paramref name="undo"/>, what the request changed on the device; tells its caller with <paramref name="onRefused"/>, for
    /// a first attempt only, since a replay's caller has moved on; takes the account's coins and jewels, which a refusal for want of
    /// them carries, but not while a deed that the server may not hold yet is on its way, since the server's purse would undo it on
    /// the device; shows the purse in the top bar; and tells the player in one line why the request did not happen.
    /// </summary>
    private static NetEvent UndoAndTellIfRefused(this NetEvent request, Action? undo = null, Action? onRefused = null)
    {
        request.onRefused = () => Refused(onRefused);
        request.onReplayRefused = () => Refused(null);
        return request;

        void Refused(Action? tellCaller)
        {
            undo?.Invoke();
            tellCaller?.Invoke();
            var body = request.errorMessage;
            TakePurseOf(body);
            UILobbyMain.UpdateTopUIInfo();
            TellRefused(isShort: body?.error == (int)Enum_NetErrorCode.NotEnoughCoin);
        }
    }

    /// <summary>
    /// Tells the player that the server turned a request down. The replays of a queue come back one after the other, and a run of
    /// refusals is told in one notice, which says so when any of them was for want of coins or jewels.
    /// </summary>
    private static void TellRefused(bool isShort)
    {
        var text = LocalizationText.GetText(isShort ? "Notice_Too_Few_On_Server" : "Notice_Refused_By_Server");
        var told = World.State<RefusalNotice>();
        var popups = PopupManager.Instance;
        if (told.Popup is { IsDestroyed: false } open && (popups.GetActivePopup() == open || popups.IsWaiting(open)))
        {
            if (isShort)
                open.SetErrorMessage(text, onClose: null);
            return;
        }

        told.Popup = ErrorPopup.Show(text, onClose: null);
    }

    private static void TakePurseOf(NetErrorMessage? refusal)
    {
        if (refusal is { remain_coin: { } coins, remain_cash: { } jewels })
            TakePurse(coins, jewels, refusal.remain_ticket);
    }

    /// <summary>
    /// Takes the account's coins and jewels, and the event's tickets when they are told, from the server's answer to the latest deed;
    /// but not while another deed that the server may not hold yet is on its way, since the server's purse would undo it on the device.
    /// </summary>
    private static void TakePurse(int coins, int jewels, int? tickets)
    {
        if (Core.IsMustSendPending)
            return;

        DataManager.MyInfo.SetCoin(coins);
        DataManager.MyInfo.SetCash(jewels);
        if (tickets is { } count)
            PeriodEpisodeSystem.Instance.SetCoin(count);
        UILobbyMain.UpdateTopUIInfo();
        UILobbyMain.InstanceOrNull?.SetPeriodText();
    }

    private static void ReportSpending(EnumSlotPayType currency, string purpose, int price, int level) =>
        VexlorAnalyticsManagerWrapper.Instance.LogCurrencySpent(currency, purpose, price, level);
}
