using System.Collections.Frozen;
using System.Text.Json;
using static AMGFramework.Network.NetworkDefines;

namespace AMGFramework.Network;

/// <summary>Turns the must-send queue into its two files, one of request bodies and one of their class names, and back.</summary>
public static class MustSendQueueData
{
    private static readonly FrozenDictionary<string, Type> RequestClasses = typeof(NetEvent).Assembly.GetTypes()
        .Where(type => type.IsSubclassOf(typeof(NetEvent)))
        .ToFrozenDictionary(type => type.Name);

    public static string GetJSonString(SortedDictionary<int, NetEvent> queue, List<string> typeNames, int lastIndex)
    {
        typeNames.AddRange(queue.Values.Select(request => request.GetType().Name));
        return FieldJson.ToJson(new TestJSon { eventList = [.. queue.Values.Select(FieldJson.ToJson)], lastIndex = lastIndex });
    }

    /// <summary>
    /// Rebuilds the queue whole. Part of it would be worse than none: a room bought offline would be replayed without the levels whose
    /// coins paid for it.
    /// </summary>
    /// <exception cref="InvalidDataException">The two texts are not one queue.</exception>
    public static SortedDictionary<int, NetEvent> ToDic(string queueText, string typeText)
    {
        var bodies = ListIn(queueText, NET_MUST_SEND_MESSAGES_FILE).eventList;
        var typeNames = ListIn(typeText, NET_MUST_SEND_MESSAGES_TYPE_LIST_FILE).eventList;
        if (bodies.Count != typeNames.Count)
            throw new InvalidDataException($"{typeNames.Count} request names for {bodies.Count} requests");

        SortedDictionary<int, NetEvent> queue = [];
        foreach (var (body, typeName) in bodies.Zip(typeNames))
        {
            var request = Read(body, typeName);
            request.isFromFailedCache = true;
            if (request.messageIdx <= NET_StartIndex || !queue.TryAdd(request.messageIdx, request))
                throw new InvalidDataException($"A {typeName} has the number {request.messageIdx}, which is not a new must-send number");
        }

        return queue;
    }

    /// <summary>The highest number that either file remembers, however damaged the other is; 0 when neither does.</summary>
    public static int LastIndexIn(string queueText, string typeText) => Math.Max(LastIndexIn(queueText), LastIndexIn(typeText));

    private static int LastIndexIn(string text) => FieldJson.TryFromJson<TestJSon>(text, out var list) ? list.lastIndex : 0;

    private static TestJSon ListIn(string text, string fileName)
    {
        if (text.Length == 0)
            return new TestJSon();

        return FieldJson.TryFromJson<TestJSon>(text, out var list) && list.eventList is not null
            ? list
            : throw new InvalidDataException($"{fileName} is not a list");
    }

    private static NetEvent Read(string body, string typeName)
    {
        if (!RequestClasses.TryGetValue(typeName, out var type))
            throw new InvalidDataException($"{typeName} is not a request");

        try
        {
            return (NetEvent)FieldJson.FromJson(body ?? "", type);
        }
        catch (JsonException exception)
        {
            throw new InvalidDataException($"A {typeName} cannot be read: {exception.Message}", exception);
        }
    }
}
