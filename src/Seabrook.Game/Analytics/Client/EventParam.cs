/*
 * Carries a key and one value, which the constructor puts in either the text or the numeric
 * property, leaving the other null.
 */
using System.Globalization;
using System.Text.Json.Serialization;

namespace Seabrook.Game.Analytics;

/// <summary>One parameter of an analytics event: a text or a number, never both.</summary>
public sealed record EventParam
{
    public const int DecimalPlaceLimit = 6;

    /// <summary>
    /// The serializer uses this constructor when the saved queue is read back, and then sets the
    /// properties.
    /// </summary>
    public EventParam()
    {
    }

    public EventParam(string key, string? value) => (Key, StringValue) = (key, value);

    public EventParam(string key, int value) => (Key, NumericValue) = (key, value);

    public EventParam(string key, float value) : this(key, (double)value)
    {
    }

    public EventParam(string key, decimal value) : this(key, (double)value)
    {
    }

    /// <summary>
    /// Rounding also removes the noise of a widened float: 0.1f arrives as about 0.1000000015 and
    /// is stored as 0.1.
    /// </summary>
    public EventParam(string key, double value) => (Key, NumericValue) = (key, Math.Round(value, DecimalPlaceLimit));

    public EventParam(string key, object? value)
    {
        Key = key;
        // Other number types become text, so a boxed long 5 is stored as "5". A null becomes the
        // word "Null", whereas the string constructor keeps it null.
        if (value is int or float or double or decimal)
            NumericValue = Math.Round(Convert.ToDouble(value, CultureInfo.InvariantCulture), DecimalPlaceLimit);
        else
            StringValue = value is null ? "Null" : Convert.ToString(value, CultureInfo.InvariantCulture);
    }

    [JsonPropertyName("key")]
    public string? Key { get; init; }

    [JsonPropertyName("string_value")]
    public string? StringValue { get; init; }

    [JsonPropertyName("numeric_value")]
    public double? NumericValue { get; init; }
}
