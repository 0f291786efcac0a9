namespace Seabrook.Game.Level;

/// <summary>What one step of a turn hands to the next. Most steps get an empty one.</summary>
public struct ObserverData
{
    public string? type;
    public Node? sender;
    public List<object>? parameters;

    public static ObserverData Of(params IEnumerable<object> parameters) => new() { parameters = [.. parameters] };

    public void addParams(object data) => (parameters ??= []).Add(data);

    public readonly object? getParams(int index)
    {
        if (parameters is null)
            EngineLog.Info("?????");
        return parameters?[index];
    }

    public readonly void destroy()
    {
    }

    /// <summary>A payload is never shared between steps, so its clone starts empty.</summary>
    public readonly ObserverData clone() => default;
}
