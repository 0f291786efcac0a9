using System.Collections;

namespace Seabrook.Game.Economy;

/// <summary>The clock of an event that the login announces. It tells two receivers the seconds left, once a second, down to zero.</summary>
public abstract class TimedEventSystem<T> : Singleton<T>
    where T : TimedEventSystem<T>, new()
{
    /// <summary>The device's clock runs out a little after the server's, so that the next login finds the event over.</summary>
    private const int GraceSeconds = 2;

    public Action<int>? onLobbyTimeUpdate;
    public Action<int>? onLobbyTimeUpdatebutton;

    private DateTime _endTime;
    private Routine? _ticks;

    protected int SecondsLeft => (int)Math.Clamp((_endTime - Time.LocalNow).TotalSeconds, 0, int.MaxValue);

    /// <summary>For a receiver that is going away. One that has taken its place meanwhile stays.</summary>
    public static void Unregister(Action<int> receiver)
    {
        if (!HasInstance)
            return;

        Instance.onLobbyTimeUpdate -= receiver;
        Instance.onLobbyTimeUpdatebutton -= receiver;
    }

    public void RegAction(Action<int> callback) => onLobbyTimeUpdate = callback;

    public void RegActionbutton(Action<int> callback) => onLobbyTimeUpdatebutton = callback;

    public void ClearAction() => (onLobbyTimeUpdate, onLobbyTimeUpdatebutton) = (null, null);

    protected void EndIn(int seconds) => _endTime = Time.LocalNow.AddSeconds(seconds > 0 ? (double)seconds + GraceSeconds : 0);

    /// <summary>Replaces the countdown of the last login with a new one or, without seconds, with none.</summary>
    protected void Restart(int? seconds)
    {
        _ticks?.Stop();
        EndIn(seconds ?? 0);
        _ticks = seconds is null ? null : StartRoutine(CountDown());
    }

    private IEnumerator CountDown()
    {
        Tick();
        do
            yield return Wait.Seconds(1);
        while (Tick() > 0);
    }

    private int Tick()
    {
        var seconds = SecondsLeft;
        onLobbyTimeUpdate?.Invoke(seconds);
        onLobbyTimeUpdatebutton?.Invoke(seconds);
        return seconds;
    }
}
