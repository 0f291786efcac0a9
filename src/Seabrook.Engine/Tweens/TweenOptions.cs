namespace Seabrook.Engine;

/// <summary>The settings of a tween, to be chained straight after making it.</summary>
public static class TweenOptions
{
    extension<T>(T tween)
        where T : Tween
    {
        public T Eased(Ease ease)
        {
            tween.Ease = ease;
            return tween;
        }

        public T Delayed(float seconds)
        {
            tween.Delay = seconds;
            return tween;
        }

        /// <summary>Plays so many passes in all, or <see cref="Tween.Forever"/>.</summary>
        public T Looped(int passes = Tween.Forever, LoopMode mode = LoopMode.Restart)
        {
            (tween.Passes, tween.LoopMode) = (passes == 0 ? 1 : passes, mode);
            return tween;
        }

        /// <summary>Ignores the time scale.</summary>
        public T InRealTime()
        {
            tween.UsesRealTime = true;
            return tween;
        }

        /// <summary>Gives the tween a key by which <see cref="Tween.KillAll(object, bool)"/> finds it.</summary>
        public T WithId(object id)
        {
            tween.Id = id;
            return tween;
        }

        /// <summary>Names the target of a tween that has none: it is then killed by that target, and dies with it.</summary>
        public T For(object target)
        {
            tween.Target = target;
            return tween;
        }

        /// <summary>Sets the tween's one completion, replacing an earlier one.</summary>
        public T OnComplete(Action? callback)
        {
            tween.Completed = callback;
            return tween;
        }
    }
}
