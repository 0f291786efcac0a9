namespace Seabrook.Game.Analytics;

/// <summary>The analytics key of one of the studio's apps.</summary>
public sealed record AppApiKey(string AppPackageName, string ApiKey)
{
    public string GetPlatformApiKey() => ApiKey;
}
