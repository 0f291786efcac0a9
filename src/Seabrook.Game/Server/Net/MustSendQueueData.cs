using System.Collections.Frozen;
using System.Text.Json;

namespace AMGFramework.Network;

/// <summary>Turns the must-send queue into its two files, one of request bodies and one of their class names, and back.</summary>
public static class MustSendQueueData
{
    private static readonly FrozenDictionary<string, Type> RequestClasses = typeof(NetEvent).Assembly.GetTypes()
        .Where(type => type.IsSubclassOf(typeof(NetEvent)))
        .ToFrozenDictionary(type => type.Name);

    public static string GetJSonString(SortedDictionary<int, NetEvent> queue, List<string> typeNames)
    {
        typeNames.AddRange(queue.Values.Select(request => request.GetType().Name));
        return FieldJson.ToJson(new TestJSon { eventList = [.. queue.Values.Select(FieldJson.ToJson)] });
    }

    /// <summary>Rebuilds the queue. Damage is logged and ends the rebuild with the requests that came before it.</summary>
    public static SortedDictionary<int, NetEvent> ToDic(string queueText, string typeText)
    {
        SortedDictionary<int, NetEvent> queue = [];
        if (typeText.Length == 0)
            return queue;

        try
        {
            var bodies = FieldJson.FromJson<TestJSon>(queueText).eventList;
            foreach (var (position, typeName) in FieldJson.FromJson<TestJSon>(typeText).eventList.Index())
            {
                var request = (NetEvent)FieldJson.FromJson(bodies[position], RequestClasses[typeName]);
                request.isFromFailedCache = true;
                queue.Add(request.messageIdx, request);
            }
        }
        catch (Exception exception) when (exception is JsonException or ArgumentException or KeyNotFoundException)
        {
            Log.Error($"Decryption error : {exception.Message}");
        }

        return queue;
    }
}
