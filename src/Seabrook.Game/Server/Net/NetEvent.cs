namespace AMGFramework.Network;

/// <summary>
/// One request with its handlers. A must-send request that fails stays queued until the server has it, without them but for
/// <see cref="onReplayRefused"/> and <see cref="onReplayAnswered"/>.
/// </summary>
public class NetEvent(bool isMustSend, Enum_NetMessageType type, string path) : NetMessage(type, path)
{
    /// <summary>Set once the request is a replay from the must-send queue.</summary>
    public bool isFromFailedCache;

    public bool isMustSend { get; } = isMustSend;

    /// <summary>Takes the text of any 2xx answer, whatever its result says.</summary>
    public Action<string>? onSuccess { get; set; }

    public Action? onFailed { get; set; }

    /// <summary>Told when the server turns the request down, which calls neither of the other two.</summary>
    public Action? onRefused { get; set; }

    /// <summary>
    /// Told when the server turns down a replay of the request made in this run, once its caller has moved on: it puts back on the
    /// device what the request changed there as it failed, which the server will never have.
    /// </summary>
    public Action? onReplayRefused { get; set; }

    /// <summary>
    /// Takes the text of the answer to a replay of the request made in this run, once its caller has moved on: the server's state after
    /// it, which a refusal of an earlier replay may have left the device without.
    /// </summary>
    public Action<string>? onReplayAnswered { get; set; }

    /// <summary>
    /// Told once, as the request leaves for its first attempt. It may have waited its turn behind others, and the server counts what
    /// it answers from the moment it has the request, not from the moment the request was made.
    /// </summary>
    public Action? onPosting { get; set; }

    public int retryCount { get; set; }

    /// <summary>The body of the latest failure that reached the network.</summary>
    public NetErrorMessage? errorMessage { get; set; }

    /// <summary>Fills the envelope for this device and the given account. It is no part of construction, which the server shares.</summary>
    public NetEvent From(string accountId)
    {
        tb_uid = accountId;
        version = DefineValues.Version;
        device_id = DefineValues.DeviceUniqueID;
        return this;
    }

    /// <summary>
    /// Settles what the request says as it is first posted, and says whether that may have changed it. The server tells a replay
    /// from a new deed by its text, so every later attempt must read the same.
    /// </summary>
    protected internal virtual bool Seal() => false;

    /// <summary>Turns a fresh must-send request into a replay, and says whether it did.</summary>
    public bool IfNeedSetAsMustSend()
    {
        if (!isMustSend || isFromFailedCache)
            return false;

        (onSuccess, onFailed, onRefused, onPosting) = (null, null, null, null);
        isFromFailedCache = true;
        return true;
    }

    /// <summary>Keeps an ordinary request from calling back. A must-send request cannot be cancelled.</summary>
    public bool CancelCalling()
    {
        if (isMustSend)
            return false;

        retryCount = 0;
        DropHandlers();
        return true;
    }

    /// <summary>The replay that this request would become, leaving the request itself as it is.</summary>
    internal NetEvent CopyAsReplay()
    {
        var copy = (NetEvent)MemberwiseClone();
        copy.IfNeedSetAsMustSend();
        copy.DropHandlers();
        return copy;
    }

    internal void DropHandlers() =>
        (onSuccess, onFailed, onRefused, onReplayRefused, onReplayAnswered, onPosting) = (null, null, null, null, null, null);
}
