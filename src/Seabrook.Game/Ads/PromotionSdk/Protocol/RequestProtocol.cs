/*
 * Queries "/request" for the wanted placements and gathers the filled slots of the reply into a
 * dictionary, while QueryProtocol does the sending and parsing.
 */
using System.Text.Json;

namespace Seabrook.Game.Ads;

/// <summary>Asks for ads. Each is filed under the placement that it names itself, whichever slot it came in.</summary>
public sealed class RequestProtocol(
    string url,
    int timeOut,
    RequestProtocol.RequestData requestData,
    Action<Dictionary<AdType, AdInfo>>? successCallback,
    Action<AdErrorType, string>? errorCallback)
    : QueryProtocol<RequestResultData, Dictionary<AdType, AdInfo>>($"{url}/request", timeOut, requestData, successCallback, errorCallback)
{
    protected override Dictionary<AdType, AdInfo> Read(RequestResultData? reply)
    {
        Dictionary<AdType, AdInfo> ads = [];
        // A reply without data gives an empty dictionary, which still counts as success.
        RequestResultData.AdData?[] slots = reply?.data is { } data ? [data.banner, data.interstitial, data.reward] : [];
        foreach (var ad in slots.OfType<RequestResultData.AdData>().Where(slot => !slot.IsEmpty).Select(slot => new AdInfo(slot)))
        {
            // Unknown placement words become None, so two ads with such words also collide, and
            // the whole reply fails.
            if (!ads.TryAdd(ad.PlacementType, ad))
                throw new JsonException($"There are two ads for the placement {ad.PlacementType}.");
        }

        return ads;
    }

    public sealed class RequestData(string key, string? userId, params AdType[] adTypes) : BaseRequestData(key, userId)
    {
        public AdType[] AdTypes => adTypes;

        /// <summary>
        /// Adds to a copy of the base fields; Banner and Reward are sent as "banner,reward".
        /// </summary>
        public override OrderedDictionary<string, object?> ToDictionary() =>
            new(base.ToDictionary()) { ["ad_type"] = AdTypeUtils.ToArrayString(AdTypes) };
    }
}
