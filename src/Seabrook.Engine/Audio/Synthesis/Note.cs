namespace Seabrook.Engine;

/// <summary>One note of a track, sliding from one pitch to the other. Pitches are MIDI numbers: 60 is middle C.</summary>
/// <param name="ChordIndex">The note's place in its chord, for strumming.</param>
public readonly record struct Note(double Start, double Length, int Pitch, int EndPitch, int ChordIndex)
{
    public static double FrequencyOf(double pitch) => 440 * Math.Pow(2, (pitch - 69) / 12);

    /// <summary>Reads a pitch such as "C4", "F#5" or "Bb3".</summary>
    public static int ParsePitch(string name)
    {
        if (name is not [>= 'A' and <= 'G', .. "" or "#" or "b", >= '0' and <= '9'])
            throw new FormatException($"\"{name}\" is not a pitch.");

        var accidental = name[1] switch { '#' => 1, 'b' => -1, _ => 0 };
        return (name[^1] - '0' + 1) * 12 + "C D EF G A B".IndexOf(name[0]) + accidental;
    }
}
