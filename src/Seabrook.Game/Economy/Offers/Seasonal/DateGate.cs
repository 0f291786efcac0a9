using System.Globalization;

namespace Seabrook.Game.Economy;

/// <summary>Tells whether a calendar date has come, by the UTC clock. It checks when it starts and when it is asked.</summary>
public abstract class DateGate(string logLine) : Behaviour
{
    /// <summary>As in "2026-11-27". A text that is no date never comes.</summary>
    public string expireDate = "";

    private Action? _onListener;

    public bool CheckDay()
    {
        if (!DateTime.TryParse(expireDate, CultureInfo.InvariantCulture, out var date) || Time.UtcNow.Date < date)
            return false;

        Notify();
        return true;
    }

    /// <summary>Replaces the one listener.</summary>
    public void AddListener(Action listener) => _onListener = listener;

    public void RemoveListener() => _onListener = null;

    public void Notify()
    {
        Log.Info(logLine);
        _onListener?.Invoke();
        RemoveListener();
    }

    protected override void Start() => CheckDay();
}
