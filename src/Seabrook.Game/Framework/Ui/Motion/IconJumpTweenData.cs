namespace Seabrook.Game.Framework;

/// <summary>One jump of an <see cref="IconJumpTween"/>.</summary>
public sealed record IconJumpTweenData(Node destTransform, float delay, float jumpPower, float duration);
