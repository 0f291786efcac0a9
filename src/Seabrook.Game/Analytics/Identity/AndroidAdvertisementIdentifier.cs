/*
 * Passes the plug-in's success straight to the caller; an error is logged and sends the request on
 * to AdvertisingId, whose answer reaches the same caller.
 */
namespace Seabrook.Game.Analytics;

/// <summary>Asks the studio's plug-in for the advertising id, and the system when the plug-in fails.</summary>
public sealed class AndroidAdvertisementIdentifier : IAdvertisementIdentifier
{
    public void GetAdId(Action<string, bool>? callback)
    {
        var answer = new AdvertisementIdentifierCallback(callback);
        PlatformServices.Plugin.GetAdvertisingIdentifier(answer.OnSuccess, answer.OnError);
    }

    private sealed class AdvertisementIdentifierCallback(Action<string, bool>? onSuccess)
    {
        /// <summary>
        /// The plug-in says whether tracking is limited, the caller wants to know whether it is
        /// allowed, hence the negation.
        /// </summary>
        public void OnSuccess(string adId, bool isLimitAdTrackingEnabled) => onSuccess?.Invoke(adId, !isLimitAdTrackingEnabled);

        public void OnError(string errorMessage)
        {
            Log.Error(errorMessage);
            AdvertisingId.RequestAdvertisingId((id, trackingEnabled, message) =>
            {
                // A failed fallback is logged but still answered, with an empty id.
                if (message.Length > 0)
                    Log.Error(message);
                onSuccess?.Invoke(id, trackingEnabled);
            });
        }
    }
}
