namespace AMGFramework.Network;

/// <summary>The envelope that every request carries ahead of its own fields.</summary>
public class NetMessage(Enum_NetMessageType type, string path)
{
    /// <summary>The number given when the request is queued; 0 for one that is sent without queueing.</summary>
    public int messageIdx;

    public Enum_NetMessageType messageType = type;
    public int version;
    public string uri = path;
    public string tb_uid = "";
    public string device_id = "";
    public string device = DefineValues.DeviceType;
}
