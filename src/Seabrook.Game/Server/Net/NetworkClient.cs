using System.Collections;
using static AMGFramework.Network.NetworkDefines;

namespace AMGFramework.Network;

/// <summary>Owns the message engine: runs its send loop, and carries its must-send queue from one run to the next.</summary>
public sealed class NetworkClient : Singleton<NetworkClient>
{
    private const string DamagedSuffix = ".damaged";
    private const string QueueLostNotice = "Notice_Offline_Play_Lost";
    private static readonly DateTime NumberingEpoch = new(2026, 1, 1, 0, 0, 0, DateTimeKind.Utc);

    private Routine? _sendLoop;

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

    public void SaveUnsentMessagesToFile()
    {
        var typeNames = new TestJSon();
        var queueText = networkCore.GetUnsentQueueData(typeNames.eventList);
        typeNames.lastIndex = networkCore.LastMustSendIdx;
        AtomicFile.WritePair(TypeFilePath, FieldJson.ToJson(typeNames), QueueFilePath, queueText);
    }

    // The queue is restored on waking rather than on the first frame, so that no request can be numbered or saved ahead of it.
    protected override void Awake()
    {
        base.Awake();

        // A full disk must not keep an answer from its caller.
        networkCore.SavedQueueOutdated += () => Node.World.Guard(SaveUnsentMessagesToFile);
        ProcessUnsentMessages();
    }

    protected override void Start() => InitAnalyticsSdk();

    protected override void OnApplicationFocus(bool hasFocus)
    {
        if (!hasFocus)
            SaveUnsentMessagesToFile();
    }

    protected override void OnApplicationQuit()
    {
        base.OnApplicationQuit();
        SaveUnsentMessagesToFile();
    }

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
            // Asked first: a folder in a file's place is set aside as the files are read.
            var hadQueue = Path.Exists(TypeFilePath) || Path.Exists(QueueFilePath);
            AtomicFile.FinishPair(TypeFilePath, QueueFilePath);
            var typeText = Filelogger.LoadFileFromDocument(NET_MUST_SEND_MESSAGES_TYPE_LIST_FILE);
            var queueText = Filelogger.LoadFileFromDocument(NET_MUST_SEND_MESSAGES_FILE);
            if (hadQueue && MustSendQueueData.LastIndexIn(queueText, typeText) == 0)
                networkCore.NumberOnFrom(NumberPastAnyLost());

            // Both files are written with a list and a number, even for an empty queue.
            if (hadQueue && (queueText, typeText) is ("", ""))
                throw new InvalidDataException("Neither queue file could be read");

            if (networkCore.InitMustSendQueueData(queueText, typeText, out var firstAccountId) > 0)
                StartRoutine(firstAccountId.Length == 0 ? FirstOfflinePlayCheck() : CoSyncOfflineMessages());
        }
        catch (Exception damage) when (damage is InvalidDataException or IOException or UnauthorizedAccessException)
        {
            SetAsideDamagedQueue(damage.Message);
        }
    }

    /// <summary>
    /// A number above any that a lost count can have reached: numbering began no earlier than the epoch, and no device makes
    /// a deed every second. Without it, the first deed after the loss would carry an old number, and an equal deed that the server
    /// applied under that number would be taken for it.
    /// </summary>
    private static int NumberPastAnyLost()
    {
        var seconds = (Time.UtcNow - NumberingEpoch).TotalSeconds;
        return NET_StartIndex + (int)Math.Clamp(seconds, 0, int.MaxValue / 2);
    }

    /// <summary>Keeps a queue that cannot be replayed whole for whoever looks into it, and tells the player that it is lost.</summary>
    private void SetAsideDamagedQueue(string cause)
    {
        var keptAs = NET_MUST_SEND_MESSAGES_FILE + DamagedSuffix;
        foreach (var path in new[] { QueueFilePath, TypeFilePath }.Where(File.Exists))
            Node.World.Guard(() => File.Move(path, path + DamagedSuffix, overwrite: true));

        LaunchNotices.Post($"Decryption error : {cause}. Nothing was replayed, and the queue is kept as {keptAs}", QueueLostNotice, keptAs);

        // At once, so that the numbers given so far are on disk again before any other is.
        Node.World.Guard(SaveUnsentMessagesToFile);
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
