namespace Vexlor;

/// <summary>The service registry: one object for each type, handed out by that type. The first registration wins.</summary>
public sealed partial class Manager
{
    private readonly Dictionary<Type, object> _managerTable = [];
    private readonly Dictionary<Type, ManagerCreationInfo> _lazyManagerTable = [];

    /// <summary>The registry, once the first service host has woken.</summary>
    public static Manager? Instance => World.State<State>().Instance;

    public static Manager CreateInstance() => World.State<State>().Instance = new Manager();

    public static T? Get<T>() where T : class
    {
        if (Instance is not { } registry)
            return null;

        return registry._lazyManagerTable.Remove(typeof(T), out var recipe)
            ? (T?)registry.CreateInstantInternal(recipe)
            : (T?)registry._managerTable.GetValueOrDefault(typeof(T));
    }

    /// <summary>Whether the service exists; a lazy one that nobody has asked for does not.</summary>
    public static bool Has<T>() => Instance?._managerTable.ContainsKey(typeof(T)) ?? false;

    public void AddInstance(Type type, object? instance)
    {
        if (_managerTable.ContainsKey(type))
            return;

        if (instance is null)
            Log.Error($"{type.Name} instance is null");
        else
            _managerTable[type] = instance;
    }

    public void CreateInstance(ManagerCreationInfo? creationInfo)
    {
        if (creationInfo is not { From: not null, To: { } type } || _managerTable.ContainsKey(type) || _lazyManagerTable.ContainsKey(type))
            return;

        if (creationInfo.Lazy)
            _lazyManagerTable[type] = creationInfo;
        else
            CreateInstantInternal(creationInfo);
    }

    public void RemoveInstance(Type type)
    {
        _managerTable.Remove(type);
        _lazyManagerTable.Remove(type);
    }

    private object? CreateInstantInternal(ManagerCreationInfo creationInfo)
    {
        // An interface is "built" only when the instance declared for it was missing.
        if (creationInfo is { From: { IsAbstract: false } from, To: { } to }
            && Activator.CreateInstance(from, creationInfo.Parameters) is { } service)
        {
            return _managerTable[to] = service;
        }

        Log.Error($"Failed to create a {creationInfo.From?.Name} instance.");
        return null;
    }

    private sealed class State
    {
        public Manager? Instance { get; set; }
    }
}
