/*
 * Holds the serializer options shared by the analytics requests, the saved event queue and the
 * consent request, so that what is written to disk is read back under the same rules.
 */
using System.Globalization;
using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Seabrook.Game.Analytics;

/// <summary>The JSON of the analytics service: compact, nulls written, and every measurement with a decimal point (7.0).</summary>
internal static class AnalyticsJson
{
    public static JsonSerializerOptions Options { get; } = new()
    {
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
        RespectNullableAnnotations = true,
        Converters = { new DecimalPointConverter() },
    };

    public static string Write(object value) => JsonSerializer.Serialize(value, Options);

    private sealed class DecimalPointConverter : JsonConverter<double?>
    {
        /// <summary>
        /// Anything but a number, such as a string, is read as null instead of failing the whole
        /// document.
        /// </summary>
        public override double? Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options) =>
            reader.TokenType == JsonTokenType.Number ? reader.GetDouble() : null;

        public override void Write(Utf8JsonWriter writer, double? value, JsonSerializerOptions options)
        {
            // JSON has no NaN or infinity, and the raw write below would reject them, so they
            // become null.
            if (value is not { } number || !double.IsFinite(number))
            {
                writer.WriteNullValue();
                return;
            }

            var text = number.ToString("R", CultureInfo.InvariantCulture);
            // 7 goes out as 7.0, while 7.5 and 1E+20 already have a point or an exponent and stay
            // as they are.
            writer.WriteRawValue(text.AsSpan().ContainsAny('.', 'E') ? text : text + ".0");
        }
    }
}
