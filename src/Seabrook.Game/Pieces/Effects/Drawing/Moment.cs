namespace Seabrook.Game.Pieces;

/// <summary>One copy of a layer at one instant.</summary>
/// <param name="Effect">The node of the effect being drawn.</param>
/// <param name="Progress">How much of its life the copy has lived, from 0 to 1.</param>
/// <param name="Age">Seconds since the copy first appeared. It keeps growing while the copy holds or repeats.</param>
/// <param name="Share">The copy's place among the layer's copies, from 0 up to 1.</param>
/// <param name="Seed">What makes this copy differ from every other.</param>
public readonly record struct Moment(Node Effect, float Progress, float Age, float Share, int Seed)
{
    /// <summary>
    /// A number that stays the same all through the copy's life, a different one for each <paramref name="draw"/>. It is a
    /// hash, so that drawing takes nothing from the world's random numbers.
    /// </summary>
    public float Random(int draw, float min, float max)
    {
        var bits = unchecked((uint)((Seed * 31) + draw) * 0x9E3779B1);
        bits = unchecked((bits ^ (bits >> 15)) * 0x85EBCA6B);
        bits = unchecked((bits ^ (bits >> 13)) * 0xC2B2AE35);
        return float.Lerp(min, max, (bits >> 16) / 65536f);
    }
}
