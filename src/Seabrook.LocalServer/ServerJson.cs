using System.Text.Json;
using System.Text.Json.Serialization;

namespace Seabrook.LocalServer;

/// <summary>The JSON of the server's own files. Messages use <see cref="FieldJson"/> instead.</summary>
internal static class ServerJson
{
    public static JsonSerializerOptions Accounts { get; } = new()
    {
        PropertyNamingPolicy = JsonNamingPolicy.CamelCase,
        RespectNullableAnnotations = true,
    };

    /// <summary>Tables are written by hand, so a misspelt or missing key is an error rather than a silent zero.</summary>
    public static JsonSerializerOptions Tables { get; } = new(Accounts)
    {
        IncludeFields = true,
        UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow,
        RespectRequiredConstructorParameters = true,
        Converters = { new JsonStringEnumConverter() },
    };

    /// <exception cref="JsonException">The text is not the JSON of a <typeparamref name="T"/>.</exception>
    public static T Read<T>(string json, JsonSerializerOptions options) =>
        JsonSerializer.Deserialize<T>(json, options) ?? throw new JsonException($"Expected a {typeof(T).Name} but found null.");
}
