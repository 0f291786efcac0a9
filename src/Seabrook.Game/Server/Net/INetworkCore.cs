namespace AMGFramework.Network;

/// <summary>What the network client needs of the message engine.</summary>
public interface INetworkCore
{
    /// <summary>Numbers a request and puts it at the end of the send queue.</summary>
    void EnqueueNetworkMessage(NetEvent request);

    /// <summary>One step of the send loop: at most one request goes out.</summary>
    void UpdateNetwork();

    /// <summary>The text of the queue file, with the class name of each request added to <paramref name="typeNames"/>.</summary>
    string GetUnsentQueueData(List<string> typeNames);

    /// <summary>Restores what can be read of the must-send queue from its two files, and gives the number of requests.</summary>
    int InitMustSendQueueData(string queueText, string typeText, out string firstAccountId, out QueueDamage? damage);
}
