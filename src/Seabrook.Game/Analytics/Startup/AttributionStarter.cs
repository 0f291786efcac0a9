/*
 * Keeps its node alive across scenes and, on waking, starts the attribution SDK with
 * AMAdJustDefine's tokens and its own options.
 */
namespace Seabrook.Game.Analytics;

/// <summary>Starts the attribution SDK from the first scene.</summary>
public sealed class AttributionStarter : Behaviour
{
    /// <summary>
    /// Like the two options below, read once in Awake.
    /// </summary>
    public string LogLevel { get; init; } = AMAdJustDefine.LogLevel;

    public bool SendInBackground { get; init; }

    public bool EventBuffering { get; init; }

    protected override void Awake()
    {
        Node.KeepAcrossScenes();
        // The session's user_id is the device's id, not the game server's.
        PlatformServices.Attribution.Start(
            new AttributionConfig(AMAdJustDefine.APPToken, AMAdJustDefine.SDKToken, AMAdJustDefine.Environment, LogLevel)
            {
                SendInBackground = SendInBackground,
                EventBuffering = EventBuffering,
                SessionParameters = { ["user_id"] = PlatformServices.Device.UniqueId },
            });
    }
}
