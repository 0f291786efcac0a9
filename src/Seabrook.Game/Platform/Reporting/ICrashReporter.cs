namespace Seabrook.Game.Platform;

/// <summary>The mobile analytics SDK's crash reporter.</summary>
public interface ICrashReporter
{
    /// <summary>Says whose crashes are reported from now on.</summary>
    void SetUserId(string userId);
}
