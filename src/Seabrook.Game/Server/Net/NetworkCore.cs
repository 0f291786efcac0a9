using static AMGFramework.Network.NetworkDefines;

namespace AMGFramework.Network;

/// <summary>The message engine: it numbers requests, posts them in order and decides what each outcome means.</summary>
public sealed partial class NetworkCore : INetworkCore
{
    private readonly TLog myLog = new("NetCore", true);
    private readonly Queue<NetEvent> sendMsgQ = new();
    private readonly List<NetEvent> _inFlight = [];
    private readonly List<PurchaseHold> _purchaseHolds = [];
    private int messageIndex;

    /// <summary>Takes the next number for an ordinary request.</summary>
    public int MessageIndex => ++messageIndex;

    /// <summary>Failed attempts since the program started.</summary>
    public int nSendFailCount { get; private set; }

    /// <summary>Failed attempts since the last success.</summary>
    public int ContinuousSendFailCount { get; set; }

    public bool IsServerNotResponding => ContinuousSendFailCount > NET_CONTINUS_FAIL_COUNT_MAX;

    /// <summary>Requests that have been posted and not yet answered.</summary>
    public int nSendRecvCounter => _inFlight.Count;

    /// <summary>Whether every request has had its first attempt.</summary>
    public bool IsSendQueueEmpty => sendMsgQ.Count == 0;

    /// <summary>Whether every request has been answered or given up, and none waits to be replayed.</summary>
    public bool IsIdle => sendMsgQ.Count + _inFlight.Count + GetFailedMsgQSize == 0;

    /// <summary>Whether a must-send request is still to be posted, answered or replayed: a deed that the server may not hold yet.</summary>
    public bool IsMustSendPending => GetFailedMsgQSize > 0 || _inFlight.Concat(sendMsgQ).Any(request => request.isMustSend);

    /// <summary>Whether a login or a must-send request is on its way: each flies alone, and a purchase waits for it to be answered.</summary>
    public bool IsSoleRequestInFlight => _inFlight.Exists(request => request.isMustSend || request is Net_Login);

    /// <summary>Whether a purchase is open, during which no login or must-send request is posted.</summary>
    public bool IsHeldForPurchase => _purchaseHolds.Count > 0;

    /// <summary>Whether a request of this kind has yet to call back. One that waits to be replayed has done so already.</summary>
    public bool IsAwaiting<TRequest>() where TRequest : NetEvent =>
        _inFlight.Concat(sendMsgQ).Any(request => request is TRequest { isFromFailedCache: false });

    /// <summary>
    /// Keeps every request made so far from calling back, as the game restarts: a handler would act on the next player's save. The
    /// requests still go to the server, and a must-send one that fails is still kept for a replay.
    /// </summary>
    public void ForgetCallers()
    {
        lock (MustSendLockObj)
        {
            foreach (var request in _inFlight.Concat(sendMsgQ).Concat(mustSendMsgQ.Values))
                request.DropHandlers();
        }

        // A purchase of the run that is ending will not report back to release its hold.
        _purchaseHolds.Clear();
    }

    /// <summary>
    /// Holds back logins and must-send requests, replays included, until the hold is disposed. A store credits the account on the
    /// server and then the device, outside the send loop; the answer to a login or a deed takes the server's purse as it dealt with
    /// the request, so one that straddled the purchase would either lose it on the device or count it twice. The purchase itself
    /// waits for <see cref="IsSoleRequestInFlight"/> to clear.
    /// </summary>
    public IDisposable HoldForPurchase()
    {
        var hold = new PurchaseHold(this);
        _purchaseHolds.Add(hold);
        return hold;
    }

    public void EnqueueNetworkMessage(NetEvent request)
    {
        request.messageIdx = request.isMustSend ? MustSendMessageIdx : MessageIndex;
        sendMsgQ.Enqueue(request);
    }

    public void UpdateNetwork()
    {
        // A login's answer takes the place of the save, and a deed's may set the purse or the rooms, to what the server held as it
        // dealt with the request; so each flies alone. An answer that landed meanwhile would be overwritten, though the server keeps
        // what it paid or took, and one for a request that the server dealt with before would be counted again on top.
        if (IsSoleRequestInFlight || (IsHeldForPurchase ? GetFailedMsgQSize > 0 : TryFlushMustSendMsgQ()))
            return;

        // The server applies must-send requests in the order they arrive, and so each, and a login, waits until nothing is in flight.
        if (!sendMsgQ.TryPeek(out var head) || ((nSendRecvCounter > 0 || IsHeldForPurchase) && (head.isMustSend || head is Net_Login)))
            return;

        // Saved while it still waits, so that the files hold it.
        if (!GlobalFunctions.IsOffline)
            SaveBeforeSending(head);
        SendToServer(sendMsgQ.Dequeue());
    }

    /// <summary>Posts the request, or fails it at once: a fresh request never overtakes the must-send queue.</summary>
    public void SendToServer(NetEvent request)
    {
        if (GlobalFunctions.IsOffline)
            OnFailedSendMessage(RequestState.Aborted, request);
        else if (request.isFromFailedCache || (!IsSyncingOfflineData && GetFailedMsgQSize == 0))
            SendMessageToServer(request);
        else
            OnFailedSendMessage(RequestState.Queued, request);
    }

    public void AddFailCount()
    {
        nSendFailCount++;
        ContinuousSendFailCount++;
    }

    /// <summary>False for a fatal code. The code of a session that the server does not know restarts the game.</summary>
    private static bool CheckErrorCode(Enum_NetErrorCode code)
    {
        if (code == Enum_NetErrorCode.UnauthorizedError)
            SceneController.ResetAndRestartGame();
        return code is not (Enum_NetErrorCode.QuilletError or Enum_NetErrorCode.FatalError);
    }

    private static bool IsNeedToRetry(RequestState state, NetEvent request) =>
        state is RequestState.Error or RequestState.TimedOut && request.retryCount < NET_DefaultRetryCount;

    private static string CauseOf(WebResponse failure) => failure.Message is { Length: > 0 } cause ? cause : "No Exception";

    private static void CloseLoadingBlocker(bool cancelsLevelEntry)
    {
        if (!UILoadingBlocker.HasInstance)
            return;

        UILoadingBlocker.Instance.CloseLoadingBlocker();
        if (cancelsLevelEntry)
            UILoadingBlocker.Instance.CancelGameEnterEffect();
    }

    private void SendMessageToServer(NetEvent request)
    {
        var isSealedNow = request.Seal();
        var onPosting = request.onPosting;
        request.onPosting = null;
        onPosting?.Invoke();

        // One deadline covers connecting and answering.
        var post = WebRequest.PostJson(NET_SERVER_ADDR + request.uri, FieldJson.ToJson(request))
            .WithTimeout(Math.Max(NET_DEFAULT_CONNECTION_TIMEOUT, NET_DEFAULT_TIMEOUT));
        var startTime = Time.RealTime;
        _inFlight.Add(request);

        // A replay after a crash must read as this does, or the server would take it for a new deed.
        if (isSealedNow && _savedIndices.Contains(request.messageIdx))
            SavedQueueOutdated?.Invoke();
        Web.Send(post, response => OnRequestFinished(response, request, startTime));
    }

    private void OnRequestFinished(WebResponse response, NetEvent request, float startTime)
    {
        _inFlight.Remove(request);
        var text = response.Text;
        if (response.IsSuccess && text.Length > 0)
        {
            OnSuccessSendMessage(text, request);
            return;
        }

        var (state, complaint) = response.Outcome switch
        {
            WebOutcome.Finished when text.Length == 0 => (RequestState.Finished, $"Finished but response is null : {request.messageType}"),
            WebOutcome.Finished => (RequestState.Finished, $"Error : {response.Message}, {text}, {response.StatusCode}"),
            WebOutcome.Error => (RequestState.Error, $"{request.messageType} : Error - {CauseOf(response)}"),
            WebOutcome.Aborted => (RequestState.Aborted, $"Aborted : {request.messageType}"),
            _ => (RequestState.TimedOut, null),
        };
        if (complaint is not null)
            myLog.LogError(complaint);
        myLog.Log($"{request.GetType().Name} failed to recv message (delay:{Time.RealTime - startTime})");
        request.errorMessage = NetErrorMessage.Read(text);
        OnFailedSendMessage(state, request);
    }

    private void OnSuccessSendMessage(string text, NetEvent request)
    {
        ContinuousSendFailCount = 0;
        // The server has taken a number given since the count was lost, so every later one is past its last too.
        IsCountLost &= !request.isMustSend;
        Settle(request);
        request.onSuccess?.Invoke(text);
        if (!request.isFromFailedCache)
            return;

        // A replay's caller has moved on, or is gone with the run that made it: what the server took for a choice is settled here.
        if (request is Net_SelectEpisodeSlot choice && choice.tb_uid == DataManager.MyInfo.tb_uid)
            NetworkMessageFunctions.GiveBackWhatTheServerDidNotTake(text);
        request.onReplayAnswered?.Invoke(text);
    }

    private void OnFailedSendMessage(RequestState state, NetEvent request)
    {
        myLog.LogError($"OnFailedSendMessage : {state}, {request.GetType().Name}");
        if (request.errorMessage is { } body && EndsWith(body, request))
            return;

        AddFailCount();
        if (request.isFromFailedCache)
        {
            IsSyncingOfflineData = false;
        }
        else if (!GlobalFunctions.IsOffline && IsNeedToRetry(state, request))
        {
            myLog.Log($"try to send message again : {++request.retryCount}");
            SendToServer(request);
        }
        else
        {
            // Queued first: the handler may throw, or end the run, and the request must outlive either.
            var onFailed = request.onFailed;
            if (request.IfNeedSetAsMustSend())
                EnqueueFailedMessage(request);
            myLog.Log($"send message failed idx : {request.messageIdx}");
            onFailed?.Invoke();
        }
    }

    /// <summary>Acts on a failure's body, and says whether that is the end of the request: no handler, no replay, no count.</summary>
    private bool EndsWith(NetErrorMessage body, NetEvent request)
    {
        var code = (Enum_NetErrorCode)body.error;

        // A restart forgets every caller and holds the blocker up until the title screen; the one that brought it on is no exception.
        var restarts = code == Enum_NetErrorCode.UnauthorizedError;
        if (restarts)
            request.DropHandlers();
        if (!CheckErrorCode(code))
        {
            Settle(request);
            if (request.isFromFailedCache)
                myLog.Log($"메시지 버림1: {body.error} {body.error_name}");

            // A replay's effect is in the save already, and the server will never have it: only a restart takes the server's save,
            // and a room's choice is taken out of the rooms, which the restart keeps if their fetch fails.
            ForgetChoice(request);
            DoFitalErrorAction(body);
            return !request.isFromFailedCache;
        }

        if (code == Enum_NetErrorCode.IndexError && !body.result)
        {
            Settle(request);
            GiveWayToServersAccount(body);
            return true;
        }

        if (body.result)
            return false;

        myLog.Log($"메시지 버림2: {body.error} {body.error_name}");
        myLog.LogError($"오프라인 상태에서 조작이 일어나 메시지를 저장 {code}, {DefineValues.DeviceUniqueID}");
        Settle(request);

        // A first attempt's caller may be holding the blocker up until it hears. A replay's has moved on, taking the request's effect
        // as done, so what the device changed for it is put back: the server will never have it.
        if (restarts)
            return true;
        if (request.isFromFailedCache)
        {
            if (request.onReplayRefused is { } takeBack)
                takeBack();
            else
                ForgetChoice(request);
        }
        else
        {
            CloseLoadingBlocker(cancelsLevelEntry: request is Net_LevelStart);
            request.onRefused?.Invoke();
        }

        return true;
    }

    /// <summary>Takes a room's choice that the server will never have back out of the rooms, as no caller is left to do it.</summary>
    private static void ForgetChoice(NetEvent request)
    {
        if (request is Net_SelectEpisodeSlot choice)
            DataManager.TakeBackSlotChoices([choice]);
    }

    private void DoFitalErrorAction(NetErrorMessage body)
    {
        var message = $"Fatal error: {body.error} {body.error_name}";
        CloseLoadingBlocker(cancelsLevelEntry: true);
        myLog.LogError(message);
        PopupManager.Instance.ClearAll(isRunEnding: true);
        SceneController.AwaitRestart();
        ErrorPopup.Show(message, SceneController.ResetAndRestartGame);
    }

    private sealed class PurchaseHold(NetworkCore core) : IDisposable
    {
        public void Dispose() => core._purchaseHolds.Remove(this);
    }
}
