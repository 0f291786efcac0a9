namespace AMGFramework.Network;

/// <summary>The body of a failed request.</summary>
public sealed class NetErrorMessage
{
    /// <summary>False when the server refuses the request for good; true when it may be tried again.</summary>
    public bool result;

    /// <summary>An <see cref="Enum_NetErrorCode"/>.</summary>
    public int error;

    public string error_name = "";
    public string error_message = "";

    /// <summary>The account's coins, sent with a refusal for want of coins or jewels; null otherwise, and from older servers.</summary>
    public int? remain_coin;

    /// <summary>The account's jewels, sent beside <see cref="remain_coin"/>.</summary>
    public int? remain_cash;

    /// <summary>The event's tickets, sent beside <see cref="remain_coin"/> with a refusal for want of them.</summary>
    public int? remain_ticket;

    /// <summary>Reads a failure's body. One that is missing or garbled says nothing against trying again.</summary>
    public static NetErrorMessage Read(string text) => FieldJson.TryFromJson<NetErrorMessage>(text, out var body)
        ? body
        : new() { result = true, error = (int)Enum_NetErrorCode.JsonParseFailed };
}
