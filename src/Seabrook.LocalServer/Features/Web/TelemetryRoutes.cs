using System.Text.Json;

namespace Seabrook.LocalServer;

/// <summary>The services that would learn about the player. These keep nothing, and look nothing up.</summary>
internal static class TelemetryRoutes
{
    public static void Map(Router routes)
    {
        routes.Map(HttpMethod.Put, "/analytics", AcceptEvent);

        // "ZZ" is the code for a country that is not known.
        routes.Post("/geo/json/", _ =>
            Answers.Record(new GetCountryCode.ipAPIData { status = "success", country = "Unknown", countryCode = "ZZ" }));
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
