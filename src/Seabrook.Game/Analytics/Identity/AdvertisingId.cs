/*
 * Asks the platform plug-in for the advertising id and passes the result to a callback on the
 * caller's own stack, turning a PlatformNotSupportedException into an error text.
 */
namespace Vexlor.Util;

/// <summary>The system's own advertising-id service.</summary>
public static class AdvertisingId
{
    public delegate void Callback(string advertisingId, bool trackingEnabled, string errorMsg);

    /// <summary>Answers once, before it returns.</summary>
    public static void RequestAdvertisingId(Callback callback)
    {
        // Stays in force when the plug-in throws: the callback then gets an empty id and tracking
        // disabled.
        var (id, isLimited, error) = ("", true, "");
        try
        {
            (id, isLimited) = PlatformServices.Plugin.GetAdvertisingIdInfo();
        }
        catch (PlatformNotSupportedException exception)
        {
            error = exception.Message;
            Log.Error(exception);
        }

        callback(id, !isLimited, error);
    }
}
