namespace Seabrook.Engine;

/// <summary>A small warm room: parallel damped echoes, then two diffusers.</summary>
internal static class Reverb
{
    /// <summary>How long the room rings, in seconds.</summary>
    public const double Tail = 0.9;

    private const float Feedback = 0.78f;
    private const float Damping = 0.35f;
    private const float Diffusion = 0.5f;

    // In samples, and prime, so that the echoes do not pile up into a pitch.
    private static readonly int[] EchoDelays = [1117, 1277, 1427, 1559];
    private static readonly int[] DiffuserDelays = [557, 227];

    /// <param name="spread">Samples added to every delay; a different spread for each ear gives the room its width.</param>
    public static void Apply(float[] channel, float amount, int spread)
    {
        var wet = new float[channel.Length];
        foreach (var delay in EchoDelays)
            AddEcho(channel, wet, new float[delay + spread]);
        foreach (var delay in DiffuserDelays)
            Diffuse(wet, new float[delay + spread]);

        for (var index = 0; index < channel.Length; index++)
            channel[index] += wet[index] * amount / EchoDelays.Length;
    }

    private static void AddEcho(float[] dry, float[] wet, float[] line)
    {
        var dulled = 0f;
        for (var index = 0; index < dry.Length; index++)
        {
            ref var delayed = ref line[index % line.Length];
            wet[index] += delayed;
            dulled = delayed * (1 - Damping) + dulled * Damping;
            delayed = dry[index] + dulled * Feedback;
        }
    }

    private static void Diffuse(float[] samples, float[] line)
    {
        for (var index = 0; index < samples.Length; index++)
        {
            ref var delayed = ref line[index % line.Length];
            var output = delayed - samples[index] * Diffusion;
            delayed = samples[index] + output * Diffusion;
            samples[index] = output;
        }
    }
}
