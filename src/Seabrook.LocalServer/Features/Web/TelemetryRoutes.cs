using System.Text.Json;

namespace Seabrook.LocalServer;

/// <summary>The services that would learn about the player. These keep nothing, and look nothing up.</summary>
internal static class TelemetryRoutes
{
    public static void Map(Router routes)
    {
        routes.Map(HttpMethod.Put, "/analytics", AcceptEvent);
        routes.Post("/consent/integration-backend/Api/CommonConfig.php", ConsentConfig);

        // "ZZ" is the code for a country that is not known.
        routes.Post("/geo/json/", _ =>
            Answers.Record(new GetCountryCode.ipAPIData { status = "success", country = "Unknown", countryCode = "ZZ" }));
    }

    /// <summary>The tracking prompt is on for every game and version.</summary>
    private static WebResponse ConsentConfig(WebCall call)
    {
        RefusalException.ThrowUnless(call.Field("packet_param") is not null, "The packet is missing.");
        return Answers.Record(
            new AppTrackingTransparencyServerRequest.NetworkResult { return_code = "0", return_data = new() { ATT_ENABLE = 1 } });
    }

    private static WebResponse AcceptEvent(WebCall call)
    {
        try
        {
            JsonDocument.Parse(call.Request.Body).Dispose();
        }
        catch (JsonException)
        {
            throw new RefusalException(HttpStatusCode.BadRequest, "An event is a JSON document.");
        }

        return Answers.Record(new Net_ResultBase { result = true });
    }
}
