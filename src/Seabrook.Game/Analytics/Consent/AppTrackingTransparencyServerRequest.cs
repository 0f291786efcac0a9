/*
 * Posts a game's number and version to the consent service, as JSON inside one form field, and
 * reduces the reply to a single boolean for the callback.
 */
namespace Seabrook.Game.Analytics;

/// <summary>Asks the consent service whether a version of a game shows the tracking prompt. Any failure is a no.</summary>
public sealed class AppTrackingTransparencyServerRequest
{
    public static string ServerURL => $"{GameSettings.Current.ConsentServiceAddress}/integration-backend/Api/CommonConfig.php";

    public void Send(string id, string applicationVersion, Action<bool>? callback)
    {
        // The property names become the JSON keys, so renaming one changes the request.
        var packet = AnalyticsJson.Write(new { game_index = id, game_version = applicationVersion });
        Web.Send(WebRequest.PostForm(ServerURL, ("packet_param", packet)), response => OnResponse(response, callback));
    }

    private static void OnResponse(WebResponse response, Action<bool>? callback)
    {
        // Logging does not end the method: the callback still has to hear false.
        if (response.Error is { } error)
            Log.Error(error);

        // If return_data is missing, null is compared with 1, which gives false.
        var isEnabled = response.IsSuccess
            && FieldJson.TryFromJson<NetworkResult>(response.Text, out var result)
            && result.return_data?.ATT_ENABLE == 1;
        callback?.Invoke(isEnabled);
    }

    public sealed class NetworkResult
    {
        public string return_code = "";
        public NetworkResultData? return_data;
    }

    public sealed class NetworkResultData
    {
        public int ATT_ENABLE;
    }
}
