/*
 * Reads .NET's current culture and region afresh at each call.
 */
using System.Globalization;

namespace Vexlor.Language;

/// <summary>Reads the codes from the system's current culture.</summary>
public sealed class DefaultLanguageCode : ILanguageCode
{
    public string GetLanguageCode() => CultureInfo.CurrentCulture.TwoLetterISOLanguageName;

    public string GetCountryCode() => RegionInfo.CurrentRegion.TwoLetterISORegionName;

    /// <summary>
    /// For example "en-US", or just "en" for a culture without a region.
    /// </summary>
    public string GetLanguageAndCountryCode() => CultureInfo.CurrentCulture.Name;
}
