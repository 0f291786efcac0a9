namespace Seabrook.Engine;

/// <summary>A world's tweens, in the order they were made: so they complete in that order, and the newer one writes last.</summary>
internal sealed class TweenRunner(World world)
{
    private readonly List<Tween> _tweens = [];

    public void Add(Tween tween) => _tweens.Add(tween);

    public bool Any(object key) => _tweens.Exists(tween => Matches(tween, key));

    public void Kill(object? key, bool complete)
    {
        for (int index = 0, count = _tweens.Count; index < count; index++)
        {
            if (Matches(_tweens[index], key))
                _tweens[index].Kill(complete);
        }
    }

    public void Advance()
    {
        for (int index = 0, count = _tweens.Count; index < count; index++)
        {
            var tween = _tweens[index];
            if (tween.IsNested || !tween.IsPlaying)
                continue;

            try
            {
                if (tween.HasLostTarget)
                    tween.Kill();
                else
                    tween.Advance(tween.UsesRealTime ? Time.RealDelta : world.Clock.Delta);
            }
            catch (Exception exception)
            {
                tween.Kill();
                world.Log.Write(exception);
            }
        }

        _tweens.RemoveAll(static tween => tween.IsNested || !tween.IsPlaying);
    }

    // A tween inside a sequence answers only to its sequence.
    private static bool Matches(Tween tween, object? key) =>
        tween is { IsNested: false, IsPlaying: true } && (key is null || key == tween.Target || key.Equals(tween.Id));
}
