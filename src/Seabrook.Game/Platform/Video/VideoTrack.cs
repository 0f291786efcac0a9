/*
 * Holds a number that changes over time as a list of keys, and blends between neighbouring keys.
 * The nested Reader turns a JSON number into a constant track and a string into keys split at
 * spaces; ValueAt then samples them. Keys must be written in rising order of time, as nothing
 * sorts them.
 */
using System.Globalization;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Seabrook.Game.Platform;

/// <summary>A number over a video's time, written as a figure or as keys: "0:-200 1.5:0:OutBack".</summary>
[JsonConverter(typeof(Reader))]
public sealed class VideoTrack
{
    /// <summary>
    /// Has at least one key: an empty string still splits into one piece, which ParseKey rejects.
    /// </summary>
    private readonly Key[] _keys;

    private VideoTrack(Key[] keys) => _keys = keys;

    public static VideoTrack Constant(float value) => new([new Key(0, value, Ease.Linear)]);

    public float ValueAt(float time)
    {
        // Finds the first key later than the time: 0 means before the first key, -1 past the last,
        // and both hold the end value.
        var next = Array.FindIndex(_keys, key => key.Time > time);
        if (next <= 0)
            return next == 0 ? _keys[0].Value : _keys[^1].Value;

        var (from, to) = (_keys[next - 1], _keys[next]);
        // The divisor is above zero, since from is not later than the time and to is. With "0:-200
        // 1.5:0:OutBack", time 0.75 gives the fraction 0.5, which OutBack shapes before the blend
        // from -200 to 0.
        return float.Lerp(from.Value, to.Value, to.Ease.Apply((time - from.Time) / (to.Time - from.Time)));
    }

    private static Key ParseKey(string text) => text.Split(':') switch
    {
        [var time, var value] => new Key(Number(time), Number(value), Ease.Linear),
        [var time, var value, var ease] => new Key(Number(time), Number(value), Enum.Parse<Ease>(ease)),
        _ => throw new FormatException($"\"{text}\" is not a key."),
    };

    private static float Number(string text) => float.Parse(text, CultureInfo.InvariantCulture);

    /// <param name="Ease">How the number comes to this key from the one before.</param>
    private readonly record struct Key(float Time, float Value, Ease Ease)
    {
        /// <summary>
        /// Matches what ParseKey reads, so a written track can be read back; Constant(3) becomes
        /// "0:3:Linear".
        /// </summary>
        public override string ToString() => FormattableString.Invariant($"{Time}:{Value}:{Ease}");
    }

    private sealed class Reader : JsonConverter<VideoTrack>
    {
        public override VideoTrack Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options) =>
            reader.TokenType == JsonTokenType.Number
                ? Constant(reader.GetSingle())
                : new([.. (reader.GetString() ?? "").Split(' ').Select(ParseKey)]);

        public override void Write(Utf8JsonWriter writer, VideoTrack value, JsonSerializerOptions options) =>
            writer.WriteStringValue(string.Join(' ', value._keys));
    }
}
