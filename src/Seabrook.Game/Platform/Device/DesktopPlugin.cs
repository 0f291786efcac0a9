namespace Seabrook.Game.Platform;

/// <summary>A desktop has no plug-in and no identifiers for advertisers: calls do nothing, and tracking counts as limited.</summary>
public sealed class DesktopPlugin : INativePlugin
{
    public object? CallStatic(string className, string method, params object[] arguments) => null;

    public object? Call(object target, string method, params object[] arguments) => null;

    public void GetAdvertisingIdentifier(Action<string, bool> onSuccess, Action<string> onError) => onSuccess("", true);

    public (string Id, bool IsLimitAdTrackingEnabled) GetAdvertisingIdInfo() =>
        throw new PlatformNotSupportedException("This device has no advertising id.");

    public string? GetAppSetId() => null;
}
