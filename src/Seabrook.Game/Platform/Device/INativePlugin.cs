namespace Seabrook.Game.Platform;

/// <summary>The phone's own classes: the studio's plug-in and the system's identifier services.</summary>
public interface INativePlugin
{
    /// <summary>Calls a static method of a plug-in class; null when it has no result or there is no plug-in.</summary>
    object? CallStatic(string className, string method, params object[] arguments);

    /// <summary>Calls a method of an object that the plug-in has handed out.</summary>
    object? Call(object target, string method, params object[] arguments);

    /// <summary>Asks the plug-in for the advertising id and whether the player has limited ad tracking.</summary>
    void GetAdvertisingIdentifier(Action<string, bool> onSuccess, Action<string> onError);

    /// <summary>Asks the system for the same.</summary>
    /// <exception cref="PlatformNotSupportedException">The system has no such service.</exception>
    (string Id, bool IsLimitAdTrackingEnabled) GetAdvertisingIdInfo();

    /// <summary>The id that the studio's apps on this device share, or null.</summary>
    /// <exception cref="PlatformNotSupportedException">The system has no such service.</exception>
    string? GetAppSetId();
}
