/*
 * Receives the reply's JSON in plain fields, which AdInfo turns into typed values. Renaming a
 * field changes the JSON property it is matched to.
 */
namespace Seabrook.Game.Ads;

/// <summary>The service's answer to "/request".</summary>
public sealed class RequestResultData
{
    public Slots? data;

    public sealed class Slots
    {
        public AdData? banner;
        public AdData? interstitial;
        public AdData? reward;
    }

    public sealed class AdData
    {
        public int ad_id;
        public string? destination_app_name;
        public string? landing_type;
        public string? landing_destination;
        public string? impression_postback;
        public string? placement_type;
        public int skippable_after;
        /// <summary>
        /// AdInfo reads only 1 as muted.
        /// </summary>
        public int start_as_muted;
        public string? resource_type;
        public string? resource_url;

        /// <summary>
        /// An ad with just one of the two addresses is kept.
        /// </summary>
        public bool IsEmpty => string.IsNullOrEmpty(resource_url) && string.IsNullOrEmpty(landing_destination);
    }
}
