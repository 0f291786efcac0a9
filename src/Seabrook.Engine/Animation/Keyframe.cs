namespace Seabrook.Engine;

/// <summary>A value at a time, and the ease that leads to it. Written as <c>(time, value)</c> or <c>(time, value, ease)</c>.</summary>
public readonly record struct Keyframe(float Time, float Value, Ease Ease = Ease.InOutSine)
{
    public static implicit operator Keyframe((float Time, float Value) key) => new(key.Time, key.Value);

    public static implicit operator Keyframe((float Time, float Value, Ease Ease) key) => new(key.Time, key.Value, key.Ease);

    /// <summary>The value at a time along keys in ascending order. Before the first and after the last it holds still.</summary>
    public static float Evaluate(Keyframe[] keys, float time)
    {
        if (time <= keys[0].Time)
            return keys[0].Value;

        for (var index = 1; index < keys.Length; index++)
        {
            var (from, to) = (keys[index - 1], keys[index]);
            if (time < to.Time)
                return float.Lerp(from.Value, to.Value, to.Ease.Apply((time - from.Time) / (to.Time - from.Time)));
        }

        return keys[^1].Value;
    }
}
