using System.Collections;
using System.Globalization;
using static AMGFramework.Network.NetworkDefines;

namespace AMGFramework.Network;

/// <summary>Owns the message engine: runs its send loop, and carries its must-send queue from one run to the next.</summary>
public sealed class NetworkClient : Singleton<NetworkClient>
{
    private const string DamagedSuffix = ".damaged";
    private const string QueueLostNotice = "Notice_Offline_Play_Lost";
    private const string PlayMissingNotice = "Notice_Offline_Play_Missing";
    private static readonly DateTime NumberingEpoch = new(2026, 1, 1, 0, 0, 0, DateTimeKind.Utc);

    private Routine? _sendLoop;

    /// <summary>The queue files held no count, and the save, which may still be read, may hold one.</summary>
    private bool _isCountLossToConfirm;

    public NetworkCore networkCore { get; } = new();

    /// <summary>True while the requests of an earlier run are being replayed; the login waits for it.</summary>
    public bool SyncingOfflineData { get; private set; }

    public bool IsSyncingOfflineData => SyncingOfflineData;

    private static string TypeFilePath => Path.Combine(Folders.Data, NET_MUST_SEND_MESSAGES_TYPE_LIST_FILE);

    private static string QueueFilePath => Path.Combine(Folders.Data, NET_MUST_SEND_MESSAGES_FILE);

    /// <summary>Starts the send loop, which then runs through every restart of the game.</summary>
    public void StartNetworkThread() => _sendLoop ??= StartRoutine(CoUpdateNetworkMessage());

    public void SendToServer(NetEvent request) => networkCore.EnqueueNetworkMessage(request);

    public void SendToServerImmidiately(NetEvent request) => networkCore.SendToServer(request);

    /// <summary>Tells the crash reporter who is playing.</summary>
    public void SetUserID() => PlatformServices.CrashReporter.SetUserId(
        DataManager.GetTBUID() is { Length: > 0 } accountId ? accountId : DefineValues.DeviceUniqueID);

    /// <summary>
    /// Tells the player, as the lobby opens, when the server's save of their account is behind the device's and nothing is left to
    /// replay: what they played offline never reached the server, as when the queue files were deleted, and the login takes it away.
    /// </summary>
    public void CheckNothingLost(UserInfoContainer? serverSave)
    {
        var device = DataManager.UserInfo;
        if (serverSave is null || LaunchNotices.IsLossTold || !device.IsDataReady || device.GetTBUID() != serverSave.GetTBUID()
            || networkCore.GetFailedMsgQSize > 0)
            return;

        var (level, reached) = (serverSave.myInfo.current_game_level, device.myInfo.current_game_level);
        if (level >= reached)
            return;

        var logLine = $"The server has the player at level {level}, the device at level {reached}, and nothing is left to replay";
        LaunchNotices.Post(logLine, PlayMissingNotice, level.ToString(CultureInfo.InvariantCulture), tellsLoss: true);
    }

    /// <summary>
    /// Numbers the deeds to come past the last that the save knows of. The queue files hold that count too, but a device that has lost
    /// them would otherwise number from its clock, which may be set back.
    /// </summary>
    private void NumberPastTheSave()
    {
        if (DataManager.UserInfo is not { IsDataReady: true } save)
            return;

        // A count found in the save is no count lost, but only as the queue files are found without one: once numbers have been
        // given after a lost count, the save holds those too.
        var last = save.lastMustSendIdx;
        if (_isCountLossToConfirm && last is > 0 and <= NET_TopIndex)
            networkCore.IsCountLost = false;
        _isCountLossToConfirm = false;
        if (last > 0)
            networkCore.NumberPast(last);
    }

    public void SaveUnsentMessagesToFile()
    {
        var typeNames = new TestJSon();
        var queueText = networkCore.GetUnsentQueueData(typeNames.eventList);
        (typeNames.lastIndex, typeNames.isCountLost) = (networkCore.LastMustSendIdx, networkCore.IsCountLost);
        AtomicFile.WritePair(TypeFilePath, FieldJson.ToJson(typeNames), QueueFilePath, queueText);
    }

    // The queue is restored on waking rather than on the first frame, so that no request can be numbered or saved ahead of it.
    protected override void Awake()
    {
        base.Awake();

        // A full disk must not keep an answer from its caller.
        networkCore.SavedQueueOutdated += SaveQueue;
        ProcessUnsentMessages();
    }

    protected override void Start() => InitAnalyticsSdk();

    protected override void OnApplicationFocus(bool hasFocus)
    {
        if (!hasFocus)
            SaveQueue();
    }

    protected override void OnApplicationQuit()
    {
        base.OnApplicationQuit();
        SaveQueue();
    }

    private void SaveQueue() => DataManager.TryWrite(QueueFilePath, SaveUnsentMessagesToFile);

    private static void InitAnalyticsSdk() => PlatformServices.Analytics.CheckDependencies(isAvailable =>
    {
        if (!isAvailable)
        {
            Log.Error("The analytics SDK's dependencies are not available");
            return;
        }

        AppEventManager.FireBaseInitialized = true;
        Log.Info("The analytics SDK is ready");
    });

    private void ProcessUnsentMessages()
    {
        try
        {
            string[] paths = [TypeFilePath, QueueFilePath];
            var hadQueue = paths.Any(Path.Exists);
            // A folder in a file's place is set aside below with its twin, under one name, rather than alone as the pair is finished.
            if (!paths.Any(Directory.Exists))
                AtomicFile.FinishPair(TypeFilePath, QueueFilePath);
            var typeText = ReadQueueFile(TypeFilePath);
            var queueText = ReadQueueFile(QueueFilePath);
            // A save without a queue is a device that has played and lost both files, as a first start has neither. The save's own
            // count, read with it, is numbered past too.
            var hasPlayed = hadQueue || File.Exists(Path.Combine(Folders.Data, DefineValues.DEF_UserInfoCacheFileName));
            if (hasPlayed && MustSendQueueData.LastIndexIn(queueText, typeText) == 0)
            {
                networkCore.NumberPast(LastNumberBeforeTheClock());
                (networkCore.IsCountLost, _isCountLossToConfirm) = (true, true);
            }

            NumberPastTheSave();

            // Both files are written with a list and a number, even for an empty queue.
            if (hadQueue && (queueText, typeText) is ("", ""))
                throw new InvalidDataException("Neither queue file could be read");

            var restored = networkCore.InitMustSendQueueData(queueText, typeText, out var firstAccountId, out var damage);
            if (damage is not null)
                SetAsideDamagedQueue(damage);
            if (restored > 0)
                StartRoutine(firstAccountId.Length == 0 ? FirstOfflinePlayCheck() : CoSyncOfflineMessages());
        }
        catch (Exception damage) when (damage is InvalidDataException or IOException or UnauthorizedAccessException)
        {
            SetAsideDamagedQueue(new QueueDamage(damage.Message, LosesPlay: true));
        }
    }

    /// <summary>A queue file's text; empty when there is none, or when it cannot be read, which leaves it in place for its pair.</summary>
    private static string ReadQueueFile(string path)
    {
        string reason;
        try
        {
            if (!Directory.Exists(path))
                return File.Exists(path) ? File.ReadAllText(path) : "";

            reason = "it is a folder";
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            reason = StoredFile.Reason(exception);
        }

        Log.Error($"{Path.GetFileName(path)} cannot be read ({reason})");
        return "";
    }

    /// <summary>
    /// The highest number that a lost count can have reached: numbering began no earlier than the epoch, and no device makes a deed
    /// every second. Without it, the first deed after the loss would carry an old number, and an equal deed that the server applied
    /// under that number would be taken for it. A clock before the epoch gives nothing, and the save's count then has to serve.
    /// </summary>
    private static int LastNumberBeforeTheClock()
    {
        const int Highest = NET_LastIndex - NET_DeedsInALifetime;
        var seconds = (Time.UtcNow - NumberingEpoch).TotalSeconds;
        return checked(NET_StartIndex + (int)Math.Clamp(seconds, 0, Highest - NET_StartIndex));
    }

    /// <summary>
    /// Keeps damaged queue files, or folders in their place, for whoever looks into them, both under one name that no earlier pair
    /// has taken, and tells the player when a request in them could not be replayed.
    /// </summary>
    private void SetAsideDamagedQueue(QueueDamage damage)
    {
        string[] paths = [QueueFilePath, TypeFilePath];
        var suffix = Enumerable.InfiniteSequence(1, 1)
            .Select(number => number == 1 ? DamagedSuffix : $"{DamagedSuffix}-{number}")
            .First(suffix => !paths.Any(path => Path.Exists(path + suffix)));
        var keptAs = Path.GetFileName(paths.FirstOrDefault(Path.Exists, QueueFilePath)) + suffix;
        foreach (var path in paths.Where(Path.Exists))
            DataManager.TryWrite(path, () => MoveAside(path, path + suffix));

        if (damage.LosesPlay)
        {
            LaunchNotices.Post($"Decryption error : {damage.Cause}. The queue is kept as {keptAs}", QueueLostNotice, keptAs, tellsLoss: true);
        }
        else
        {
            Log.Error($"Decryption error : {damage.Cause}. Every request was restored, and the queue is kept as {keptAs}");
        }

        // At once, so that the numbers given so far are on disk again before any other is.
        SaveQueue();

        static void MoveAside(string path, string kept)
        {
            if (Directory.Exists(path))
                Directory.Move(path, kept);
            else
                File.Move(path, kept);
        }
    }

    /// <summary>Gets an account for requests that were made before the device had one, then replays them.</summary>
    private IEnumerator FirstOfflinePlayCheck()
    {
        SyncingOfflineData = true;
        var hasAccount = false;
        NetworkMessageFunctions.Net_AuthDevice(accountId =>
        {
            Log.Error($"new tb_uid = {accountId}");
            hasAccount = accountId is not ("" or NetworkCore.RestartAnswer);
            if (hasAccount)
                networkCore.UpdateTB_UIDForUnsentMessages(accountId);
            else
                networkCore.DropUnsentMessages();
        });
        yield return Wait.While(() => networkCore.IsSyncingOfflineData);

        if (hasAccount)
            yield return CoSyncOfflineMessages();
        SyncingOfflineData = false;
    }

    /// <summary>Replays until the queue is empty or the server seems out of reach. The send loop takes over what is left.</summary>
    private IEnumerator CoSyncOfflineMessages()
    {
        SyncingOfflineData = true;
        while (networkCore is { GetFailedMsgQSize: > 0, ContinuousSendFailCount: < NET_CONTINUS_FAIL_COUNT_MAX }
            && !GlobalFunctions.IsOffline)
        {
            networkCore.TryFlushMustSendMsgQ();
            yield return null;
        }

        SyncingOfflineData = false;
    }

    // The loop steps at the end of each frame, once the save and the queue that the frame's deeds call for are written. A deed posted
    // before that could be applied by the server and the game be killed with a save that lacks what the deed took on the device,
    // which a run that starts offline would then spend again.
    private IEnumerator CoUpdateNetworkMessage()
    {
        // A handler that fails at once runs inside the step; whatever it throws must not end the loop.
        Action step = networkCore.UpdateNetwork;
        while (true)
        {
            Node.World.Guard(step);
            yield return Wait.EndOfFrame;
        }
    }
}
