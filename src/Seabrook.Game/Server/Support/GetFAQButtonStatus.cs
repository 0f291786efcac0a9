/*
 * Chooses the help button from the studio server's answer and the player's country. TryGetState
 * builds the address, RequestInfo posts it, and OnRequestFinished passes a good answer to
 * ParseResponseData, which sets FAQButtonState. The country is read when the answer arrives, so
 * GetCountryCode must have set it by then unless the target is "ALL". A failed request leaves the
 * state as it was.
 */
namespace Seabrook.Game.Server;

/// <summary>Asks the studio server which help button, if any, the player's country gets.</summary>
public static class GetFAQButtonStatus
{
    public static Enum_FAQButtontate FAQButtonState
    {
        get => World.State<State>().Button;
        private set => World.State<State>().Button = value;
    }

    public static void TryGetState() => RequestInfo(
        $"{GameSettings.Current.StudioServerAddress}/common/api.php?"
        + WebRequest.Encode(("device", DefineValues.DeviceType), ("app_key", DefineValues.AppCodeString), ("cmd", "get_helper_info")));

    public static void RequestInfo(string apiAddr) => Web.Send(new WebRequest(HttpMethod.Post, apiAddr), OnRequestFinished);

    public static void OnRequestFinished(WebResponse response)
    {
        if (!response.IsSuccess)
            Log.Error($"request error : {(response.Outcome == WebOutcome.TimedOut ? "1" : "-1")}");
        else if (FieldJson.TryFromJson<Response>(response.Text, out var answer) && answer.success)
            ParseResponseData(answer.data);
        else
            Log.Error($"recv responseData failed : {response.Text}");
    }

    public static void ParseResponseData(Response.ResponseData responseData)
    {
        var (targets, country) = (responseData.target_country_code, DataManager.CountryCode);
        // A substring test on one string, not a list lookup. The length check matters because
        // every string contains the empty one, so an unknown country would otherwise count as
        // targeted.
        var isTargeted = targets.Contains("ALL") || (country.Length > 0 && targets.Contains(country));
        // The first match wins, so Helpshift goes before mail when both flags are 1. A targeted
        // country with neither flag keeps its earlier state.
        FAQButtonState = responseData switch
        {
            _ when !isTargeted => Enum_FAQButtontate.Hide,
            { show_helpshift_on: 1 } => Enum_FAQButtontate.Show_HelpShift,
            { show_email_on: 1 } => Enum_FAQButtontate.Show_Email,
            _ => FAQButtonState,
        };
    }

    /// <summary>The studio server's answer.</summary>
    public sealed class Response
    {
        public bool success;
        public ResponseData data = new();

        public sealed class ResponseData
        {
            public string target_country_code = "";
            public int show_helpshift_on;
            public int show_email_on;
        }
    }

    private sealed class State
    {
        public Enum_FAQButtontate Button { get; set; }
    }
}
