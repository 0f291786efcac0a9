/*
 * Looks up the player's country and keeps it in DataManager for this run and in Preferences for
 * later ones. TryGetCountryCode sends a request only when no code is stored, and OnRequestFinished
 * takes the answer. A failed attempt stores nothing, so the next call asks again.
 */
namespace Seabrook.Game.Server;

/// <summary>Finds the player's two-letter country code through a geolocation service, once for each installation.</summary>
public static class GetCountryCode
{
    public const string PlayerPrefsString = "CountryCode";

    public static string URL_IP_API =>
        $"{GameSettings.Current.GeolocationAddress}/json/?fields=49155&key={Uri.EscapeDataString(GameSettings.Current.GeolocationKey)}";

    public static void TryGetCountryCode()
    {
        if (Preferences.GetString(PlayerPrefsString) is { Length: > 0 } stored)
            DataManager.CountryCode = stored;
        else
            Web.Send(new WebRequest(HttpMethod.Post, URL_IP_API), OnRequestFinished);
    }

    public static void OnRequestFinished(WebResponse responseData)
    {
        // Finished does not mean success: an error status can get this far, so the body's own
        // status is checked too.
        if (responseData.Outcome != WebOutcome.Finished)
            return;

        if (!FieldJson.TryFromJson<ipAPIData>(responseData.Text, out var answer))
        {
            Log.Error("Empty response");
        }
        else if (answer.status != "success")
        {
            Log.Error("result failed");
        }
        else
        {
            // Upper case, as GetFAQButtonStatus matches the code case-sensitively: "us" is kept as
            // "US".
            DataManager.CountryCode = answer.countryCode.ToUpperInvariant();
            Preferences.SetString(PlayerPrefsString, DataManager.CountryCode);
        }
    }

    /// <summary>The geolocation service's answer.</summary>
    public sealed class ipAPIData
    {
        public string status = "";
        public string country = "";
        public string countryCode = "";
    }
}
