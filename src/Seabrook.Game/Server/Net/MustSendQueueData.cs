using System.Collections.Frozen;
using System.Text.Json;
using static AMGFramework.Network.NetworkDefines;

namespace AMGFramework.Network;

/// <summary>Turns the must-send queue into its two files, one of request bodies and one of their class names, and back.</summary>
public static class MustSendQueueData
{
    /// <summary>The class of each path that only one kind of must-send request is posted to.</summary>
    private static readonly FrozenDictionary<string, Type> RequestClasses = typeof(NetEvent).Assembly.GetTypes()
        .Where(type => type.IsSubclassOf(typeof(NetEvent)))
        .SelectMany(type => Samples(type).Where(request => request.isMustSend).Select(request => (request.uri, type)).Distinct())
        .GroupBy(entry => entry.uri, entry => entry.type)
        .Where(classes => classes.Count() == 1)
        .ToFrozenDictionary(classes => classes.Key, Enumerable.Single);

    public static string GetJSonString(SortedDictionary<int, NetEvent> queue, List<string> typeNames, int lastIndex, bool isCountLost)
    {
        typeNames.AddRange(queue.Values.Select(request => request.GetType().Name));
        var list = new TestJSon { eventList = [.. queue.Values.Select(FieldJson.ToJson)], lastIndex = lastIndex, isCountLost = isCountLost };
        return FieldJson.ToJson(list);
    }

    /// <summary>Whether either file says that its numbers were given after a lost count.</summary>
    public static bool IsCountLostIn(string queueText, string typeText) =>
        new[] { queueText, typeText }.Any(text => FieldJson.TryFromJson<TestJSon>(text, out var list) && list.isCountLost);

    /// <summary>
    /// Rebuilds the queue from the request bodies, each of which names its own path, so a damaged list of class names costs nothing.
    /// What comes after a body that cannot be read whole, or after a number held by two different bodies, is left out: it would be
    /// replayed without a deed that came before it, such as a room bought offline without the levels whose coins paid for it. A body
    /// that is repeated word for word is one request.
    /// </summary>
    public static SortedDictionary<int, NetEvent> ToDic(string queueText, string typeText, out QueueDamage? damage)
    {
        damage = null;
        var typeNames = ListIn(typeText);
        if (typeNames is null)
        {
            var cause = typeText.Length > 0 ? "is not a list" : "is missing or empty";
            damage = new QueueDamage($"{NET_MUST_SEND_MESSAGES_TYPE_LIST_FILE} {cause}", LosesPlay: false);
        }

        // The files are written as a pair, so a list of no names says that there was nothing to lose.
        SortedDictionary<int, NetEvent> queue = [];
        if (ListIn(queueText) is not { } bodies)
        {
            var cause = queueText.Length > 0 ? "is not a list" : "is missing or empty";
            damage = (queueText, typeText) is ("", "")
                ? null
                : new QueueDamage($"{NET_MUST_SEND_MESSAGES_FILE} {cause}", LosesPlay: typeNames is not { Count: 0 });
            return queue;
        }

        if (typeNames is not null && typeNames.Count != bodies.Count)
            damage = new QueueDamage($"{typeNames.Count} request names for {bodies.Count} requests", LosesPlay: false);

        Dictionary<int, string> bodyOf = [];
        List<int> order = [];
        foreach (var (position, body) in bodies.Index())
        {
            var request = Read(body, out var flaw);
            if (request is not null && bodyOf.GetValueOrDefault(request.messageIdx) is { } earlier)
            {
                if (earlier == body)
                {
                    damage ??= new QueueDamage($"The request {request.messageIdx} is written twice", LosesPlay: false);
                    continue;
                }

                flaw = $"The number {request.messageIdx} is held by two different requests";
                foreach (var index in order[order.IndexOf(request.messageIdx)..])
                    queue.Remove(index);
            }

            if (request is null || flaw is not null)
            {
                damage = new QueueDamage($"{flaw}, so only the {queue.Count} requests before it are replayed", LosesPlay: true);
                return queue;
            }

            if (typeNames?.ElementAtOrDefault(position) is { } typeName && typeName != request.GetType().Name)
                damage ??= new QueueDamage($"A {request.GetType().Name} is listed as a {typeName}", LosesPlay: false);

            request.isFromFailedCache = true;
            queue.Add(request.messageIdx, request);
            bodyOf.Add(request.messageIdx, body);
            order.Add(request.messageIdx);
        }

        return queue;
    }

    /// <summary>
    /// The highest number that either file remembers, in its count or in a request it holds, restored or not, however damaged the other
    /// file is; 0 when neither does. A request left out may have reached the server before the run ended. A number above the highest
    /// of all counts for nothing.
    /// </summary>
    public static int LastIndexIn(string queueText, string typeText) => Math.Max(LastIndexIn(queueText), LastIndexIn(typeText));

    private static int LastIndexIn(string text) => FieldJson.TryFromJson<TestJSon>(text, out var list)
        ? list.eventList.Select(NumberIn).Append(list.lastIndex).Where(number => number <= NET_TopIndex).DefaultIfEmpty().Max()
        : 0;

    private static int NumberIn(string? body) => FieldJson.TryFromJson<NetMessage>(body, out var request) ? request.messageIdx : 0;

    /// <summary>The file's list; null when there is no file or it is not a list.</summary>
    private static List<string>? ListIn(string text) =>
        FieldJson.TryFromJson<TestJSon>(text, out var list) && list.eventList is not null ? list.eventList : null;

    /// <summary>The request that a body holds, of the class that its path names; null, with the reason, when it cannot be had.</summary>
    private static NetEvent? Read(string? body, out string? flaw)
    {
        flaw = null;
        if (!FieldJson.TryFromJson<NetMessage>(body, out var envelope))
            flaw = "A request cannot be read";
        else if (envelope.uri is not { } path || !RequestClasses.TryGetValue(path, out var type))
            flaw = $"{envelope.uri} is the path of no request that is kept";
        else if (ReadAs(type, body!) is not { } request)
            flaw = $"A request to {envelope.uri} cannot be read";
        else if (request.messageIdx is <= NET_StartIndex or > NET_TopIndex)
            flaw = $"A request to {envelope.uri} has the number {request.messageIdx}, which is not a must-send number";
        else
            return request;

        return null;
    }

    private static NetEvent? ReadAs(Type type, string body)
    {
        try
        {
            return (NetEvent)FieldJson.FromJson(body, type);
        }
        catch (JsonException)
        {
            return null;
        }
    }

    /// <summary>The requests that a class makes: without arguments, and for each value of an enumeration that it takes.</summary>
    private static IEnumerable<NetEvent> Samples(Type type) => type.GetConstructors().SelectMany(constructor =>
        constructor.GetParameters() switch
        {
            [] => [constructor.Invoke(null)],
            [{ ParameterType: { IsEnum: true } kind }] => Enum.GetValues(kind).Cast<object>().Select(value => constructor.Invoke([value])),
            _ => [],
        }).Cast<NetEvent>();
}

/// <summary>What was wrong with the queue files, and whether a request that they held could not be replayed.</summary>
public sealed record QueueDamage(string Cause, bool LosesPlay);
