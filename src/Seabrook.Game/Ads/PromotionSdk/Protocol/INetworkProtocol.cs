namespace Seabrook.Game.Ads;

/// <summary>One exchange with the ad service.</summary>
public interface INetworkProtocol
{
    void Send();

    /// <summary>True from <see cref="Send"/> until the answer or the error has come.</summary>
    bool IsSending();
}
