/*
 * Delivers analytics events through a queue that is mirrored to disk. Loading a configuration
 * comes first: it takes up the events saved by the last run and logs the registration if that is
 * still due. LogEvent then appends an event, saves the queue and calls SendEventData, which starts
 * the Send routine for the head. Send calls SendEventData again when it ends, so events follow one
 * another, and _isSending keeps a second routine from starting meanwhile.
 */
using System.Collections;
using System.Diagnostics.CodeAnalysis;

namespace Seabrook.Game.Analytics;

/// <summary>Queues events on disk and sends them one at a time, oldest first, retrying each until the service has it.</summary>
public sealed class VexlorAnalyticsManager(
    IAssetManager assetManager,
    IVexlorAnalyticsLocalBackUp analyticsLocalBackUp,
    IRoutineManager routineManager,
    IUserInformation userInformation) : IVexlorAnalyticsManager
{
    public const string RegisteredEventRecordDataKey = "vexlor_app_event_registered_event";

    private VexlorAnalyticsConfig? _config;
    /// <summary>
    /// Entries are nullable because the list is read back from JSON; SendEvent itself adds no null.
    /// </summary>
    private List<AppEventSend?> _sendDataList = [];
    private bool _isSending;
    /// <summary>
    /// Failures since the last success, which set the length of the next wait.
    /// </summary>
    private int _retryCount;
    private int _eventIndex;

    [MemberNotNullWhen(true, nameof(_config))]
    private bool IsConfigUsable => _config is { URL.Length: > 0, APIKey.Length: > 0 };

    public void LoadConfig(string configFileName, Action? callback = null) =>
        assetManager.LoadAsset<VexlorAnalyticsConfig>(configFileName, null, config =>
        {
            // Comes before the callback, so that the callback can already call Initialize or
            // LogEvent.
            SetUpConfig(config);
            callback?.Invoke();
        });

    public void LoadConfigImmediately(string configFileName, Action? callback = null)
    {
        SetUpConfig(BuiltInResources.Load<VexlorAnalyticsConfig>(configFileName));
        callback?.Invoke();
    }

    public void Initialize()
    {
        // Without a valid user id the session start is left out, not postponed, unless the
        // configuration says to ignore the id.
        if (!IsConfigUsable)
            ReportUnusableConfig(nameof(Initialize));
        else if (_config.SendSessionStartEvent && (_config.IgnoreUserIdForSessionStartEvent || userInformation.IsUserIdValid))
            LogEvent(AppEventConst.SessionStart, null);
    }

    public void LogEvent(string eventName, params EventParam[]? eventParams)
    {
        if (IsConfigUsable)
            SendEvent(eventName, userInformation.UserId, userInformation.PUserId, eventParams);
        else
            ReportUnusableConfig(nameof(LogEvent));
    }

    /// <summary>Gives out the next running number.</summary>
    public int GetNetIndex() => _eventIndex = _eventIndex == int.MaxValue ? 1 : _eventIndex + 1;

    private static void ReportUnusableConfig(string operation) =>
        Log.Error($"[VexlorAnalyticsManager.{operation}] Config file is not loaded properly.");

    private void SetUpConfig(VexlorAnalyticsConfig? config)
    {
        _config = config;

        // While a send is under way the queue in memory is the true one, and restoring would post its head twice.
        if (!_isSending)
            RestoreSendEvent();
        // Must follow the restore: SendEvent saves the list in memory, which before the restore
        // would overwrite the events of the last run.
        LogRegisteredEvent();
    }

    private void RestoreSendEvent()
    {
        if (analyticsLocalBackUp.LoadRestoreData<List<AppEventSend?>>() is not { Count: > 0 } restored)
            return;

        _sendDataList = restored;
        // Numbering goes on from the highest restored number, with a null entry counting as 0:
        // entries 4, null and 7 give 7, and the next event gets 8.
        _eventIndex = Math.Max(1, restored.Max(record => record?.Index ?? 0));
        SendEventData();
    }

    private void LogRegisteredEvent()
    {
        if (!IsConfigUsable)
        {
            ReportUnusableConfig(nameof(Initialize));
        }
        else if (_config.SendRegisteredEvent && Preferences.GetInt(RegisteredEventRecordDataKey) != 1)
        {
            SendEvent(AppEventConst.Register, null, PlatformServices.Device.UniqueId, []);
            // Set once the event is queued, not once it is delivered, since the queue takes care
            // of the retries.
            Preferences.SetInt(RegisteredEventRecordDataKey, 1);
            DataManager.SavePreferences();
        }
    }

    private void SendEvent(string eventName, string? userId, string? pUserId, EventParam[]? eventParams)
    {
        if (string.IsNullOrEmpty(eventName))
        {
            Log.Error("[VexlorAnalyticsManager.SendEvent] EventName is Empty!");
            return;
        }

        _sendDataList.Add(new AppEventSend(GetNetIndex(), userId, pUserId, eventName, eventParams));
        // Saved before sending, so that an event is not lost if the game ends before the service
        // answers.
        analyticsLocalBackUp.SaveRestoreFile(_sendDataList);
        SendEventData();
    }

    private void SendEventData()
    {
        if (_isSending || !IsConfigUsable || _sendDataList is not [var head, ..])
            return;

        if (head is not null)
        {
            routineManager.StartRoutine(Send(head, _config));
            return;
        }

        Log.Warning("Remove Null Data");
        _sendDataList.RemoveAt(0);
    }

    private IEnumerator Send(AppEventSend record, VexlorAnalyticsConfig config)
    {
        _isSending = true;
        var request = Web.Send(WebRequest.PutJson(config.URL, record.ToByteEventParams()).WithHeader("x-api-key", config.APIKey));
        while (!request.IsDone)
            yield return null;

        if (WebRequestUtil.IsWebRequestSuccess(request))
        {
            _retryCount = 0;
            // The head is still the record just sent, because new events join at the end and no
            // restore happens while _isSending is set.
            _sendDataList.RemoveAt(0);
        }
        else
        {
            // The record stays at the head. With the default of 2 seconds the waits are 2, 4, 6
            // and so on, and events logged meanwhile only join the queue.
            yield return Wait.Seconds(config.RetryDuration * ++_retryCount);
        }

        // Must be cleared before the next call, which would otherwise return at once.
        _isSending = false;
        SendEventData();
        analyticsLocalBackUp.SaveRestoreFile(_sendDataList);
    }
}
