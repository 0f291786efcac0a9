namespace Seabrook.Game.Server;

/// <summary>Party time: while it lasts, each level won in a row raises a step that arms free boosters.</summary>
public sealed class NetPartyTimeDataOnLogin
{
    public const string TimerKey = "PartyTimeRemainTime";
    public const int MaxStep = 3;

    public int code;
    public int oneClearStep;

    /// <summary>Seconds left when the server answered.</summary>
    public int oneClearReainTime;

    public int LastStepJustBeforeLoss;

    public void Init()
    {
        if (oneClearReainTime > 0)
            AddTime();
        CheckCode();
    }

    public void AddTime() => TimeManager.Add(TimerKey, oneClearReainTime);

    public void CheckCode() => Log.Info("PartyTime Result : " + code switch
    {
        100 => "Success",
        101 => "Level Fail",
        102 => "Already Cleared Level",
        103 => "It's not the party time",
        _ => "",
    });

    public bool IsAvailable() => oneClearReainTime > 0 && TimeManager.getRemainTime(TimerKey) > 0;

    public void InCreaseStep() => oneClearStep = Math.Min(oneClearStep + 1, MaxStep);

    public void ClearStep() => oneClearStep = 0;

    public void ClearTime()
    {
        oneClearReainTime = 0;
        TimeManager.Remove(TimerKey);
    }
}
