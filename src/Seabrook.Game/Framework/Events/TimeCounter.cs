namespace Seabrook.Game.Framework;

/// <summary>One countdown in game time. It reports every tick down to the first value below zero, and stops on the tick after.</summary>
public sealed class TimeCounter : IDisposable
{
    private readonly float _interval;
    private float _currentTime;
    private bool _isPause;
    private Action<float>? intervalCallBack;
    private IDisposable? _subscription;

    public TimeCounter(float time, float interval)
    {
        _interval = interval;
        RefreshTime(time);
    }

    public float GetRemainTime() => _currentTime;

    /// <summary>Sets the remaining time, and starts ticking again if the countdown had stopped.</summary>
    public void RefreshTime(float time)
    {
        _currentTime = time;
        _subscription ??= Timers.Every(_interval, OnInterval);
    }

    public void Start() => _isPause = false;

    /// <summary>Drops ticks until <see cref="Start"/>; the interval keeps its phase.</summary>
    public void Pause() => _isPause = true;

    public void AddIntervalListener(Action<float> tickCallBack) => intervalCallBack += tickCallBack;

    public void RemoveIntervalListener(Action<float> tickCallBack) => intervalCallBack -= tickCallBack;

    /// <summary>Takes one interval off and tells the listeners, whatever time is left.</summary>
    public void tick()
    {
        _currentTime -= _interval;
        intervalCallBack?.Invoke(_currentTime);
    }

    public void Remove() => Dispose();

    public void Dispose()
    {
        _subscription?.Dispose();
        _subscription = null;
        intervalCallBack = null;
        _currentTime = 0;
        _isPause = false;
    }

    private void OnInterval()
    {
        if (_isPause)
            return;

        if (_currentTime >= 0)
            tick();
        else
            Dispose();
    }
}
