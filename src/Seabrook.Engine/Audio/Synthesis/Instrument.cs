namespace Seabrook.Engine;

/// <summary>A timbre: sine overtones and filtered noise under one envelope. Times are in seconds, intervals in semitones.</summary>
public sealed record Instrument
{
    public IReadOnlyList<Overtone> Overtones { get; init; } = [];

    public NoiseBand? Noise { get; init; }

    public double Attack { get; init; } = 0.003;

    /// <summary>How long a note takes to fade once its written length is over.</summary>
    public double Release { get; init; } = 0.1;

    /// <summary>How far off pitch a note starts; it settles within about <see cref="BendTime"/>. It makes drums and pops.</summary>
    public double Bend { get; init; }

    public double BendTime { get; init; } = 0.03;

    public double Vibrato { get; init; }

    /// <summary>The share of the loudness that pulses.</summary>
    public double Tremolo { get; init; }

    /// <summary>The pulses per second of vibrato and tremolo.</summary>
    public double Rate { get; init; } = 5;

    /// <summary>The gap between the notes of a chord.</summary>
    public double Strum { get; init; }

    /// <summary>A sine at <paramref name="Ratio"/> times the note's frequency. Without a decay it lasts as long as the note.</summary>
    public sealed record Overtone(double Ratio, double Gain, double Decay = double.PositiveInfinity);

    /// <summary>Noise around <paramref name="Ratio"/> times the note's frequency; the higher its resonance, the more it whistles.</summary>
    public sealed record NoiseBand(double Gain, double Ratio = 1, double Resonance = 1, double Decay = double.PositiveInfinity);
}
