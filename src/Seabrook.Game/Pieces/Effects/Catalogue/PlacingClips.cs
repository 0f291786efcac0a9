using static Seabrook.Game.Pieces.Fx;

namespace Seabrook.Game.Pieces;

/// <summary>How every new special waits over its cell and comes down into it.</summary>
public static class PlacingClips
{
    private const float HoverScale = 1.3f;
    private const float HoverHeight = 0.15f;
    private const float AppearTime = 0.3f;
    private const float Afterglow = 0.45f;

    /// <param name="spin">Degrees a second, for a piece whose way up is not to be given away yet.</param>
    public static EffectClip Hover(string trigger, string sprite, string colour, float spin = 0) => new(trigger, AppearTime,
        Rays(2.8f).Lasting(AppearTime).Holding().Grow(0, 1).At(0, HoverHeight),
        Glow(2.6f, colour).Holding().Pulse(0.08f, 2).At(0, HoverHeight),
        Glow(2.2f).Holding().At(0, HoverHeight),
        Picture(sprite).Lasting(AppearTime).Holding().Grow(0.2f, HoverScale, Ease.OutBack).At(0, HoverHeight).Bob(0.04f, 1.5f).Spin(spin),
        Twinkles(3, 1.2f, 1.2f));

    /// <summary>The piece rears up and stamps down, to be replaced by the real one after <paramref name="seconds"/>.</summary>
    public static EffectClip Land(string trigger, string sprite, string colour, float seconds, float turns = 0) => new(
        trigger,
        seconds + Afterglow,
        Glow(2.3f).Lasting(seconds).Scale(1, 1.3f, 0.7f).Lift(HoverHeight, 0.4f, 0),
        Picture(sprite).Lasting(seconds + 0.03f)
            .Scale(HoverScale, 1.65f, 1.75f, 1)
            .Lift(HoverHeight, 0.4f, 0.42f, 0)
            .Turn(moment => turns * 360 * Ease.OutCubic.Apply(moment.Progress)),
        Ring(2.1f, colour).Delayed(seconds),
        Sparkles(7, 1).Delayed(seconds));
}
