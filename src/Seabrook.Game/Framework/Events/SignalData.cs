namespace Seabrook.Game.Framework;

/// <summary>A signal's sender and parameters, for signals that carry more than one value.</summary>
public sealed class SignalData<T> : IDisposable
{
    public string type { get; set; } = "";

    public object? sender { get; set; }

    public List<T>? parameters { get; private set; }

    public void AddParams(T data) => (parameters ??= []).Add(data);

    public T? GetParams(int index)
    {
        if (parameters is not null)
            return parameters[index];

        EngineLog.Error("No parameter");
        return default;
    }

    public void Dispose()
    {
        sender = null;
        type = "";
        parameters?.Clear();
        parameters = null;
    }
}
