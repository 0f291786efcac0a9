/*
 * Plays the part of an ad service: it gives the placement ratios, describes the ads asked for,
 * serves video clips and acknowledges reports of views. The ads come from the HouseAds table,
 * which holds one for each placement. Describe links to the Clip route for a video and to
 * PictureRoutes for other kinds, with addresses built on the call's origin. Session, ad and view
 * log calls need a key that is not empty, but its value is not compared with anything.
 */
using System.Text.Json.Nodes;

namespace Seabrook.LocalServer;

/// <summary>The cross-promotion SDK's service. It takes any key, and keeps none of the view logs.</summary>
internal static class HouseAdRoutes
{
    private const string Root = "/promotion/v1";

    /// <summary>
    /// Each name is also the last part of a route's path, so changing one changes the address that
    /// is served.
    /// </summary>
    private static readonly string[] ViewLogs = ["loaded", "impression", "skip", "finish", "click"];

    public static void Map(Router routes)
    {
        routes.Get(Root + "/session", Ratios);
        routes.Get(Root + "/request", Ads);
        routes.Get(Root + "/clips/{name}", Clip);
        routes.Map(HttpMethod.Put, Root + "/postback/{ad}/", _ => Answers.Json("{}"));
        foreach (var viewLog in ViewLogs)
            routes.Map(HttpMethod.Put, $"{Root}/{viewLog}", AcceptViewLog);
    }

    private static WebResponse Ratios(WebCall call)
    {
        RequireKey(call.Field("key"));
        return Answers.Record(new SessionResultData
        {
            data = new()
            {
                banner_placement_ratio = RatioOf(AdType.Banner),
                interstitial_placement_ratio = RatioOf(AdType.Interstitial),
                reward_placement_ratio = RatioOf(AdType.Reward),
            },
        });

        // A placement without an ad gets the ratio 0.
        int RatioOf(AdType placement) => call.Tables.HouseAds.GetValueOrDefault(placement)?.Ratio ?? 0;
    }

    private static WebResponse Ads(WebCall call)
    {
        RequireKey(call.Field("key"));
        // Names must match exactly, as the parts are not trimmed: "banner,reward" asks for two
        // placements, but "banner, reward" only for the first. A missing field matches none, and
        // all three ads are null.
        var wanted = (call.Field("ad_type") ?? "").Split(',');
        return Answers.Record(new RequestResultData
        {
            data = new() { banner = AdFor("banner"), interstitial = AdFor("interstitial"), reward = AdFor("reward") },
        });

        RequestResultData.AdData? AdFor(string placement) =>
            wanted.Contains(placement) && call.Tables.HouseAds.TryGetValue(AdTypeUtils.ToAdType(placement), out var ad)
                ? Describe(call, placement, ad)
                : null;
    }

    private static RequestResultData.AdData Describe(WebCall call, string placement, HouseAd ad) => new()
    {
        ad_id = ad.Id,
        destination_app_name = call.Tables.Promotion.Name,
        landing_type = "store",
        landing_destination = call.Origin + call.Tables.Promotion.Page,
        impression_postback = $"{call.Origin}{Root}/postback/{ad.Id}",
        placement_type = placement,
        skippable_after = ad.SkippableAfter,
        start_as_muted = ad.StartsMuted ? 1 : 0,
        resource_type = ad.Kind.ToString().ToLowerInvariant(),
        resource_url = ad.Kind == AdResourceType.Video
            ? $"{call.Origin}{Root}/clips/{ad.Resource}"
            : PictureRoutes.AddressOf(call.Origin, ad.Resource),
    };

    /// <summary>A clip with its pictures packed into it, so that it plays in any app.</summary>
    private static WebResponse Clip(WebCall call)
    {
        // The requested name is only compared with the video ads. The file's path is made from the
        // matching ad's own resource name.
        var ad = call.Tables.HouseAds.Values.FirstOrDefault(ad => ad.Kind == AdResourceType.Video && ad.Resource == call["name"])
            ?? throw RefusalException.NotFound("clip");
        var clip = JsonNode.Parse(File.ReadAllBytes(Path.Combine(FolderSet.Assets, "video", $"{ad.Resource}.clip")));
        if (clip?["layers"] is not JsonArray layers)
            throw new InvalidDataException($"The clip {ad.Resource} has no layers.");

        var pictures = new JsonObject();
        // Layers without a picture are skipped, and a picture that several layers share is packed
        // once. A name with no drawing makes Paint refuse the whole clip.
        foreach (var name in layers.Select(layer => (string?)layer?["picture"]).OfType<string>().Distinct())
            pictures[name] = Convert.ToBase64String(PictureRoutes.Paint(name));
        // Layers keep referring to their pictures by name, and this object maps each name to its
        // PNG in base64.
        clip["pictures"] = pictures;
        return Answers.Json(clip.ToJsonString());
    }

    private static WebResponse AcceptViewLog(WebCall call)
    {
        var viewLog = call.Read<ViewLog>();
        RequireKey(viewLog.key);
        RefusalException.ThrowUnless(!string.IsNullOrEmpty(viewLog.ad_id), "A view log names its ad.");
        return Answers.Json("{}");
    }

    private static void RequireKey(string? key) => RefusalException.ThrowUnless(!string.IsNullOrEmpty(key), "The SDK key is missing.");

    /// <summary>
    /// Both fields start out empty, so a log that leaves one out is refused just as one that sends
    /// it empty.
    /// </summary>
    private sealed class ViewLog
    {
        public string? key = "";
        public string? ad_id = "";
    }
}
