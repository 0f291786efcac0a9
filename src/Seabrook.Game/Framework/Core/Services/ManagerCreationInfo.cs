namespace Vexlor;

/// <summary>The recipe of a service: the class to build, the type to register it under, and its constructor's arguments.</summary>
public sealed class ManagerCreationInfo(Type? from = null, Type? to = null, params object?[] parameters)
{
    public Type? From => from;

    public Type? To => to;

    public object?[] Parameters => parameters;

    /// <summary>Whether the service is built on its first request rather than at once.</summary>
    public bool Lazy { get; private set; }

    public void SetLazy(bool lazy) => Lazy = lazy;
}
