namespace Seabrook.Game.Pieces;

/// <summary>Works out how long each trigger of an effect takes.</summary>
public static class TriggerLengths
{
    public static string ClipName(string trigger) => $"FX_{trigger}";

    /// <summary>The seconds for each trigger: what <paramref name="choose"/> makes of its listed end time and its clip's length.</summary>
    /// <exception cref="ArgumentException">A trigger has no clip.</exception>
    public static Dictionary<string, float> Resolve(
        Animator? animator, Dictionary<string, float> endTimes, Func<float, float, float> choose) =>
        animator is null ? [] : endTimes.ToDictionary(row => row.Key, row => choose(row.Value, LengthOf(animator, row.Key)));

    private static float LengthOf(Animator animator, string trigger)
    {
        if (animator.Find(ClipName(trigger)) is { } clip)
            return clip.Length;

        EngineLog.Error("It's not match trigger of Animation name in Effector Class");
        throw new ArgumentException("there is no clip");
    }
}
