using static AMGFramework.Network.NetworkDefines;

namespace AMGFramework.Network;

// The must-send queue: requests that have failed once and are replayed, oldest first and one at a time, until the server has them.
public sealed partial class NetworkCore
{
    /// <summary>What the device authentication answers when the server knows the device already.</summary>
    public const string RestartAnswer = "restart";

    private const float BackOffSeconds = 5;
    private const string SupersededNotice = "Notice_Offline_Play_Superseded";
    private const string CountLostNotice = "Notice_Offline_Play_Count_Lost";

    private readonly Lock MustSendLockObj = new();

    /// <summary>The numbers of the requests that the queue files hold.</summary>
    private readonly HashSet<int> _savedIndices = [];

    private SortedDictionary<int, NetEvent> mustSendMsgQ = [];
    private int indexer = NET_StartIndex;
    private int _lastIndexOnDisk = NET_StartIndex;
    private float fnLastPingSent;

    /// <summary>Raised when the queue files hold a request that must not be replayed any more, or not as it was saved.</summary>
    public event Action? SavedQueueOutdated;

    /// <summary>Takes the next number for a must-send request.</summary>
    /// <remarks>
    /// The server tells a deed that it has applied from an equal one by its number, so numbers go on rising from run to run, even
    /// when the queue is empty or has been dropped.
    /// </remarks>
    public int MustSendMessageIdx => indexer = checked(indexer + 1);

    /// <summary>The highest must-send number given so far.</summary>
    public int LastMustSendIdx => indexer;

    /// <summary>
    /// Whether the numbers given since the server last took one come from the clock, because neither the queue files nor the save held
    /// a count. The server may have had some of them already from this device, which is then told apart from another copy of its data.
    /// </summary>
    public bool IsCountLost { get; set; }

    /// <summary>Gives no must-send number at or below this one from now on.</summary>
    /// <remarks>
    /// A number above the highest of all is none that the server took, and is left out: numbering past it would soon leave no number
    /// to give.
    /// </remarks>
    public void NumberPast(int last)
    {
        if (last > NET_TopIndex)
            myLog.LogError($"{last} is above the highest must-send number, and is not numbered past");
        else
            indexer = Math.Max(indexer, last);
    }

    /// <summary>Numbers on past the last number that the server has applied for this device, as a login tells it.</summary>
    /// <remarks>
    /// A count further past the server's last than the server takes next is none that the server gave, but one set by hand in the
    /// files or the save: kept, it would have every deed refused for good. While no deed of this device is waiting, none has a number
    /// above the server's last, and the count goes back to it, on disk too.
    /// </remarks>
    public void NumberPastTheServers(int last)
    {
        if (indexer > HighestIndexAfter(last) && !IsMustSendPending && last is >= 0 and <= NET_TopIndex)
        {
            myLog.LogError($"{indexer} is further past {last}, the server's last must-send number, than it takes, and is set back");
            indexer = Math.Max(last, NET_StartIndex);
            SavedQueueOutdated?.Invoke();
        }
        else
        {
            NumberPast(last);
        }
    }

    public int GetFailedMsgQSize => mustSendMsgQ.Count;

    /// <summary>Goes up whenever a must-send request is accepted, refused or kept for a replay.</summary>
    public int MustSendOutcomes { get; private set; }

    /// <summary>A replay or the device authentication is in flight.</summary>
    public bool IsSyncingOfflineData { get; set; }

    /// <summary>Replays the oldest must-send request if it may be, and says whether it did.</summary>
    public bool TryFlushMustSendMsgQ()
    {
        if (GlobalFunctions.IsOffline || (IsServerNotResponding && !SendPing()) || IsSyncingOfflineData)
            return false;

        lock (MustSendLockObj)
        {
            if (mustSendMsgQ.Count == 0)
                return false;

            var oldest = mustSendMsgQ.Values.First();

            // Not only the first request of all can lack an id: a restart forgets it too, and the login after it may fail.
            if (oldest.tb_uid.Length == 0)
                NetworkMessageFunctions.Net_AuthDevice(OnGetNewTBUID);
            else
                SendExclusively(oldest);
            return true;
        }
    }

    /// <summary>Sends the authentication unless one is in flight: a second would find the device known and drop the queue.</summary>
    public void SendAuthentication(NetEvent request)
    {
        if (!IsSyncingOfflineData)
            SendExclusively(request);
    }

    public void UpdateTB_UIDForUnsentMessages(string accountId)
    {
        lock (MustSendLockObj)
        {
            foreach (var request in mustSendMsgQ.Values.Concat(sendMsgQ))
                request.tb_uid = accountId;
        }

        // Saved without the id, they would authenticate again after a crash, and be dropped if the account has been used by then.
        if (_savedIndices.Count > 0)
            SavedQueueOutdated?.Invoke();
    }

    public void ClearUnsentMessages()
    {
        mustSendMsgQ.Clear();
        if (_savedIndices.Count > 0)
            SavedQueueOutdated?.Invoke();
    }

    /// <summary>
    /// Drops the requests that the server will never have, and takes the slots that they chose back out of the rooms. What they
    /// spent or earned is in the save, which the next login replaces.
    /// </summary>
    public void DropUnsentMessages()
    {
        List<Net_SelectEpisodeSlot> choices;
        lock (MustSendLockObj)
            choices = [.. mustSendMsgQ.Values.OfType<Net_SelectEpisodeSlot>()];
        ClearUnsentMessages();
        DataManager.TakeBackSlotChoices(choices);
    }

    public string GetUnsentQueueData(List<string> typeNames)
    {
        var unsent = CheckAndSaveUnsentMessages();
        _savedIndices.Clear();
        _savedIndices.UnionWith(unsent.Keys);
        _lastIndexOnDisk = indexer;
        return MustSendQueueData.GetJSonString(unsent, typeNames, indexer, IsCountLost);
    }

    /// <remarks>The numbering goes on past every number that the files remember, whether or not its request could be restored.</remarks>
    public int InitMustSendQueueData(string queueText, string typeText, out string firstAccountId, out QueueDamage? damage)
    {
        indexer = Math.Max(indexer, MustSendQueueData.LastIndexIn(queueText, typeText));
        IsCountLost |= MustSendQueueData.IsCountLostIn(queueText, typeText);
        _lastIndexOnDisk = indexer;
        mustSendMsgQ = MustSendQueueData.ToDic(queueText, typeText, out damage);
        _savedIndices.UnionWith(mustSendMsgQ.Keys);
        indexer = Math.Max(indexer, mustSendMsgQ.Keys.LastOrDefault());
        firstAccountId = mustSendMsgQ.Values.FirstOrDefault()?.tb_uid ?? "";
        return mustSendMsgQ.Count;
    }

    /// <summary>All that the server may lack. Waiting and in-flight requests are copied, so the live ones still call back.</summary>
    private SortedDictionary<int, NetEvent> CheckAndSaveUnsentMessages()
    {
        var unsent = new SortedDictionary<int, NetEvent>(mustSendMsgQ);
        foreach (var request in _inFlight.Concat(sendMsgQ).Where(request => request is { isMustSend: true, isFromFailedCache: false }))
            unsent.TryAdd(request.messageIdx, request.CopyAsReplay());
        return unsent;
    }

    /// <summary>
    /// Writes a request to the queue files before its first attempt, unless its number is there already. The server may apply it and the
    /// device be killed before the answer: the next run must neither give its number to another deed nor forget to replay it.
    /// </summary>
    private void SaveBeforeSending(NetEvent request)
    {
        if (request is { isMustSend: true, isFromFailedCache: false } && request.messageIdx > _lastIndexOnDisk)
            SavedQueueOutdated?.Invoke();
    }

    private void SendExclusively(NetEvent request)
    {
        IsSyncingOfflineData = true;
        SendToServer(request);
    }

    private void OnGetNewTBUID(string accountId)
    {
        if (accountId == RestartAnswer)
        {
            DropUnsentMessages();
            if (SceneController.ThisSceneName != EnumSceneNames._1_Login)
                SceneController.ResetAndRestartGame();
        }
        else if (accountId.Length > 0)
        {
            DataManager.UserInfo.SetTBUID(accountId);
            VexlorAnalyticsManagerWrapper.Instance.SetUserID(accountId);
            UpdateTB_UIDForUnsentMessages(accountId);
        }
    }

    /// <summary>
    /// The server has applied a deed of this device under this number or a later one: another copy of its data folder has gone ahead
    /// of this one, or the device lost its count. What the queue holds was done on top of a deed that the server will never have: it
    /// goes, the player is told which of the two it was, and the login takes the server's save and numbers on past its last deed.
    /// </summary>
    private void GiveWayToServersAccount(NetErrorMessage body)
    {
        DropUnsentMessages();
        var logLine = $"The server has applied other deeds under these numbers: {body.error_message}";
        LaunchNotices.Post(logLine, IsCountLost ? CountLostNotice : SupersededNotice, "", tellsLoss: true);
        IsCountLost = false;
        if (SceneController.ThisSceneName != EnumSceneNames._1_Login)
            SceneController.ResetAndRestartGame();
    }

    private void EnqueueFailedMessage(NetEvent request)
    {
        MustSendOutcomes++;
        lock (MustSendLockObj)
            mustSendMsgQ.TryAdd(request.messageIdx, request);
    }

    /// <summary>Forgets a request that the server has accepted or refused, on disk too: a replay would charge it twice.</summary>
    private void Settle(NetEvent request)
    {
        if (request.isFromFailedCache)
            RemoveFromTheMustSendMsgQ(request.messageIdx);
        if (!request.isMustSend)
            return;

        MustSendOutcomes++;
        if (_savedIndices.Contains(request.messageIdx))
            SavedQueueOutdated?.Invoke();
    }

    private void RemoveFromTheMustSendMsgQ(int index)
    {
        lock (MustSendLockObj)
        {
            if (!mustSendMsgQ.Remove(index))
                myLog.LogError($"mustSendMsgQ does not contains {index}");
            IsSyncingOfflineData = false;
        }
    }

    /// <summary>The back-off's gate, which lets one attempt through every few seconds.</summary>
    private bool SendPing()
    {
        if (Time.RealTime - fnLastPingSent < BackOffSeconds)
            return false;

        fnLastPingSent = Time.RealTime;
        return true;
    }
}
