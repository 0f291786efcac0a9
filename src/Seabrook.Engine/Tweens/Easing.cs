/*
 * Turns linear progress into eased progress. Apply splits an Ease value into a curve and one of
 * three forms; In knows only the ease-in shape of each curve, and the other two forms mirror it.
 * The back and elastic curves leave the range 0 to 1 on their way.
 */
namespace Seabrook.Engine;

/// <summary>The curves behind <see cref="Ease"/>.</summary>
public static class Easing
{
    private const int FormsOfACurve = 3;
    private const float Overshoot = 1.70158f;

    /// <summary>The eased value of a progress: exactly 0 at the start and exactly 1 at the end.</summary>
    public static float Apply(this Ease ease, float progress)
    {
        // The ends skip the formulas because some miss them: InExpo at 0 would give 2^-10.
        if (progress is <= 0 or >= 1 || ease == Ease.Linear)
            return Math.Clamp(progress, 0, 1);

        // Relies on Ease listing each curve as in, out, in-out, starting at a multiple of 3. Quad
        // at 0.25 gives 0.0625, 0.4375 and 0.125.
        var form = (int)ease % FormsOfACurve;
        var curve = ease - form;
        return form switch
        {
            0 => In(curve, progress),
            1 => 1 - In(curve, 1 - progress),
            _ => progress < 0.5f ? In(curve, 2 * progress) / 2 : 1 - (In(curve, 2 - (2 * progress)) / 2),
        };
    }

    private static float In(Ease curve, float t) => curve switch
    {
        Ease.InSine => 1 - MathF.Cos(t * MathF.PI / 2),
        Ease.InQuad => t * t,
        Ease.InCubic => t * t * t,
        Ease.InQuart => MathF.Pow(t, 4),
        Ease.InQuint => MathF.Pow(t, 5),
        Ease.InExpo => MathF.Pow(2, 10 * (t - 1)),
        Ease.InCirc => 1 - MathF.Sqrt(1 - (t * t)),
        Ease.InBack => t * t * (((Overshoot + 1) * t) - Overshoot),
        Ease.InElastic => -MathF.Pow(2, 10 * (t - 1)) * MathF.Sin(((10 * t) - 10.75f) * MathF.Tau / 3),
        _ => 1 - Bounce(1 - t),
    };

    // Four falling parabolas, each a quarter as high as the last.
    private static float Bounce(float t)
    {
        var x = t * 2.75f;
        var (middle, depth) = x switch
        {
            < 1 => (0f, 1f),
            < 2 => (1.5f, 1 / 4f),
            < 2.5f => (2.25f, 1 / 16f),
            _ => (2.625f, 1 / 64f),
        };
        // Neighbouring arcs meet at height 1, and t = 1 lands there too: x is 2.75, and 0.125² + 1
        // - 1/64 = 1.
        return ((x - middle) * (x - middle)) + 1 - depth;
    }
}
