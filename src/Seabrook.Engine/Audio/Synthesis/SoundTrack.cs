namespace Seabrook.Engine;

/// <summary>What one instrument plays in a recipe.</summary>
/// <remarks>
/// The score is a row of steps: "C5" is a note, "C4+E4" a chord, "C4&gt;C6" a slide, "-" holds the step before, "." rests, and "|" only
/// helps the eye. Any other word is one of the recipe's named chords.
/// </remarks>
public sealed record SoundTrack
{
    public required string Instrument { get; init; }

    public string Notes { get; init; } = "";

    /// <summary>A longer score, in lines.</summary>
    public IReadOnlyList<string> Bars { get; init; } = [];

    /// <summary>The length of a step in seconds, if not the recipe's.</summary>
    public double? Step { get; init; }

    /// <summary>When the track comes in, in seconds.</summary>
    public double At { get; init; }

    public int Repeat { get; init; } = 1;

    public float Gain { get; init; } = 1;

    /// <summary>From -1 (left) to 1 (right).</summary>
    public float Pan { get; init; }

    internal double LengthIn(SoundRecipe recipe) => At + Steps().Length * (Step ?? recipe.Step);

    internal IEnumerable<Note> NotesIn(SoundRecipe recipe)
    {
        var steps = Steps();
        var step = Step ?? recipe.Step;
        for (var index = 0; index < steps.Length; index++)
        {
            if (steps[index] is "-" or ".")
                continue;

            var start = At + (index + (index % 2 == 1 ? recipe.Swing : 0)) * step;
            var length = (1 + steps.Skip(index + 1).TakeWhile(next => next == "-").Count()) * step;
            foreach (var (place, text) in recipe.Chords.GetValueOrDefault(steps[index], steps[index]).Split('+').Index())
            {
                var ends = text.Split('>');
                yield return new Note(start, length, Note.ParsePitch(ends[0]), Note.ParsePitch(ends[^1]), place);
            }
        }
    }

    private string[] Steps()
    {
        var steps = string.Join(' ', [Notes, .. Bars]).Split([' ', '|'], StringSplitOptions.RemoveEmptyEntries);
        return [.. Enumerable.Repeat(steps, Repeat).SelectMany(pass => pass)];
    }
}
