using static Seabrook.Game.Framework.DefineValues;

namespace Seabrook.Game.Meta;

/// <summary>The player's lives and their refill clock, kept in the save. Dates are Unix seconds, and -1 stands for none.</summary>
public sealed class LifeInfo
{
    private const long NoDate = -1;

    private static readonly Lock lockObject = new();

    public int life_count;

    /// <summary>Seconds from <see cref="lastUpdatedDate"/> to the next life.</summary>
    public int remainTime;

    public long unlimitedLifeEndDate;
    public long lastUpdatedDate;

    /// <summary>Called at the end of every <see cref="UpdateLifeInfo"/>.</summary>
    public Action? onUpdateLifeCount { get; set; }

    private static long Now => Time.UnixSeconds;

    private bool IsFull => life_count >= MAX_LIFE;

    /// <summary>Adds the lives that have come back since the last update.</summary>
    public void UpdateLifeInfo()
    {
        lock (lockObject)
        {
            var now = Now;
            if (unlimitedLifeEndDate < now)
                unlimitedLifeEndDate = NoDate;

            Refill(elapsed: lastUpdatedDate < 0 ? 0 : now - lastUpdatedDate);
            UpdateLastDate();
            onUpdateLifeCount?.Invoke();
        }
    }

    public void SetAsMaxLife()
    {
        lock (lockObject)
        {
            lastUpdatedDate = NoDate;
            life_count = MAX_LIFE;
            remainTime = LIFE_GENERATION_TIME;
        }
    }

    public void UpdateLastDate() => lastUpdatedDate = Now;

    /// <summary>Pays for a level. It is free while lives are unlimited, and refused when there are none.</summary>
    public bool UseLife()
    {
        if (GetUnlimitedTimeLeft() > 0)
            return true;
        if (life_count <= 0)
            return false;

        // The refill clock starts with the first life spent.
        if (IsFull)
            UpdateLifeInfo();
        life_count--;
        return true;
    }

    /// <summary>Adds lives up to the maximum; false when they were full already.</summary>
    public bool AddLife(int nCount)
    {
        if (IsFull)
            return false;

        life_count += nCount;
        if (IsFull)
            SetAsMaxLife();
        return true;
    }

    public void AddUnlimitedLife(int nSeconds) => unlimitedLifeEndDate = Math.Max(Now, unlimitedLifeEndDate) + nSeconds;

    /// <summary>Grants a reward of unlimited lives, which also fills the ordinary ones.</summary>
    public void StartUnlimitedLife(int seconds)
    {
        AddLife(MAX_LIFE);
        AddUnlimitedLife(seconds);
        UpdateLifeInfo();
    }

    public void UpdateUnlimitedLifeFromServer() => unlimitedLifeEndDate = Now + DataManager.MyInfo.GetUnlimitedLifeFromServer();

    /// <summary>Seconds until the next life, as of now.</summary>
    public int GetSecondsSInceLastSaved() => remainTime - (int)(Now - lastUpdatedDate);

    public long GetUnlimitedTimeLeft() => unlimitedLifeEndDate - Now;

    public int GetRemainTimeToFull() => IsFull ? 0 : remainTime + (MAX_LIFE - 1 - life_count) * LIFE_GENERATION_TIME;

    private void Refill(long elapsed)
    {
        life_count += (int)Math.Clamp(elapsed / LIFE_GENERATION_TIME, 0, MAX_LIFE);
        remainTime -= (int)(elapsed % LIFE_GENERATION_TIME);
        if (remainTime <= 0)
        {
            life_count++;
            remainTime += LIFE_GENERATION_TIME;
        }

        if (IsFull)
            SetAsMaxLife();
    }
}
