/*
 * Answers a designer's JSON command with one level record, on two paths that share a handler. The
 * command is parsed into records and matched against a single allowed shape. Nothing is run as a
 * query: the level is found by its gid in the loaded tables.
 */
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Seabrook.LocalServer;

/// <summary>The level designers' server. Its command looks like a query, but the only one it answers is the select of one level.</summary>
internal static class DevelopmentRoutes
{
    /// <summary>
    /// An unknown member makes parsing fail, so a command with a further condition is refused
    /// rather than answered as if the condition were not there.
    /// </summary>
    private static readonly JsonSerializerOptions Strict = new()
    {
        PropertyNamingPolicy = JsonNamingPolicy.CamelCase,
        UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow,
    };

    public static void Map(Router routes)
    {
        routes.Post("/dev" + DevelopmentLevels.MainPath, SelectLevel);
        routes.Post("/dev" + DevelopmentLevels.AutoTestLobbyPath, SelectLevel);
    }

    private static WebResponse SelectLevel(WebCall call)
    {
        if (Parse(call.Field("commands")) is not { Cmd: "get_data", Params: { Op: "select", From: "spec_game", Where.Gid: { } gid } })
            throw new RefusalException(HttpStatusCode.BadRequest, "Only the select of one level by its id is served.");

        var level = call.Tables.Levels.FirstOrDefault(level => level.gid == gid) ?? throw RefusalException.NotFound("level");
        return Answers.Record(new[] { new DevelopmentLevels.Row { result = level } });
    }

    private static Command? Parse(string? json)
    {
        try
        {
            // A missing field is read as the JSON null, which gives a null command and the same
            // refusal as malformed JSON.
            return JsonSerializer.Deserialize<Command>(json ?? "null", Strict);
        }
        catch (JsonException)
        {
            return null;
        }
    }

    private sealed record Command(string? Cmd, int Id, bool Sandbox, Query? Params);

    private sealed record Query(string? Op, string? From, Condition? Where);

    private sealed record Condition(int? Gid);
}
