using System.Collections.Frozen;
using System.Globalization;

namespace Seabrook.Game.Ads;

/// <summary>Decides by the server's rules whether a placement may offer an ad, and counts the views against them.</summary>
public sealed class UserADLimitInfo
{
    private const string TimeFormat = "s";

    /// <summary>A rule's count starts over this long after its last counted view.</summary>
    private static readonly TimeSpan Window = TimeSpan.FromHours(24);

    /// <summary>The preference keys of each rule, made once: the save's check reads them every frame.</summary>
    private static readonly FrozenDictionary<SPEC_AD_ID, (string Count, string Time)> RuleKeys =
        Enum.GetValues<SPEC_AD_ID>().Distinct().ToFrozenDictionary(id => id, id => ($"{id}_count", $"{id}_time"));

    private readonly Dictionary<SPEC_AD_ID, ADSpec> dicSpecADData = [];

    public void Init() => SaveSpecAdData();

    public ADSpec? GetADSpec(SPEC_AD_ID id) => dicSpecADData.GetValueOrDefault(id);

    /// <summary>True when the placement must not offer an ad now. One for which the server sent no rule never offers any.</summary>
    public bool IsLimited(SPEC_AD_ID id)
    {
        if (GlobalFunctions.IsOffline || GetADSpec(id) is not { } rule)
            return true;

        if (IsTimeOver(id))
            ClearADData(id);
        return IsLimitCount(id) || !IsActivation(rule) || !IsEnoughLevel(rule) || !ShownToPayer(rule);
    }

    public void InCreaseViewCount(SPEC_AD_ID id)
    {
        if (IsLimitCount(id))
            return;

        SaveViewCount(id, GetViewCount(id) + 1);
        SaveDateTime(id);
    }

    public int GetViewCount(SPEC_AD_ID id) => Preferences.GetInt(GetViewCountKey(id));

    /// <summary>Changes with any count or the start of its window, so that a view is saved like anything else the player holds.</summary>
    public int HashOfViews()
    {
        var hash = new HashCode();
        foreach (var id in dicSpecADData.Keys)
            hash.Add((GetViewCount(id), Preferences.GetString(GetTimeKey(id))));

        return hash.ToHashCode();
    }

    private static bool IsActivation(ADSpec rule) => rule.ad_activation == 1;

    private static bool IsEnoughLevel(ADSpec rule) => DataManager.MyInfo.current_game_level >= rule.unlock_level;

    private static bool ShownToPayer(ADSpec rule) => rule.shown_to_payer == 1 || !DataManager.MyInfo.IsPaymentUser;

    private static bool IsTimeOver(SPEC_AD_ID id) => Time.LocalNow - GetStoredDateTime(id) >= Window;

    private static void ClearADData(SPEC_AD_ID id)
    {
        SaveViewCount(id, 0);
        SaveDateTime(id);
    }

    private static void SaveViewCount(SPEC_AD_ID id, int count) => Preferences.SetInt(GetViewCountKey(id), count);

    private static void SaveDateTime(SPEC_AD_ID id) =>
        Preferences.SetString(GetTimeKey(id), Time.LocalNow.ToString(TimeFormat, CultureInfo.InvariantCulture));

    private static DateTime GetStoredDateTime(SPEC_AD_ID id) =>
        DateTime.TryParseExact(Preferences.GetString(GetTimeKey(id)), TimeFormat, CultureInfo.InvariantCulture, default, out var time)
            ? time
            : Time.LocalNow;

    private static string GetViewCountKey(SPEC_AD_ID id) => RuleKeys.TryGetValue(id, out var keys) ? keys.Count : $"{id}_count";

    private static string GetTimeKey(SPEC_AD_ID id) => RuleKeys.TryGetValue(id, out var keys) ? keys.Time : $"{id}_time";

    private bool IsLimitCount(SPEC_AD_ID id) => GetADSpec(id) is { view_limit: not 0 } rule && GetViewCount(id) >= rule.view_limit;

    private void SaveSpecAdData()
    {
        foreach (var rule in DataManager.GameInfo.adList)
            dicSpecADData[(SPEC_AD_ID)rule.aid] = rule;
    }
}
