using System.Collections;

namespace Seabrook.Game.Meta;

/// <summary>Runs the countdowns to the next life and to the end of unlimited lives, and answers for the player's lives.</summary>
public sealed class LifeSystem : Singleton<LifeSystem>
{
    private static readonly Wait Tick = Wait.RealSeconds(1);

    private long unlimitedLifeTimeLeft;
    private int lifeRefillTimeRemain;

    /// <summary>The record that <see cref="Init"/> was given; before that, the one in the save.</summary>
    [System.Diagnostics.CodeAnalysis.AllowNull]
    public LifeInfo lifeData
    {
        get => field ?? DataManager.UserInfo.lifeData;
        private set;
    }

    /// <summary>Zero or negative while lives are limited.</summary>
    public int UnlimitedLifeTimeLeft => (int)Math.Clamp(unlimitedLifeTimeLeft, int.MinValue, int.MaxValue);

    public int CurrentLifeCount => lifeData.life_count;

    /// <summary>A popup has started a try whose board has not opened yet.</summary>
    public bool IsLifeOwed { get; private set; }

    /// <summary>Whether lives are unlimited as of now, by the clock, as <see cref="UseLife"/> goes.</summary>
    public bool IsUnlimited => lifeData.GetUnlimitedTimeLeft() > 0;

    public int LifeRemainSec => lifeRefillTimeRemain;

    public void Init(LifeInfo lifeDataParam)
    {
        // A login follows a start or a restart, which leaves no try on its way to a board.
        IsLifeOwed = false;
        lifeData = lifeDataParam;
        lifeData.onUpdateLifeCount = onUpdateLifeInfo;

        // The system outlives a restart, and a second tick would run the clocks at double speed.
        StopAllRoutines();
        StartRoutine(CountDown());
        onUpdateLifeInfo();
    }

    public void onUpdateLifeInfo()
    {
        lifeRefillTimeRemain = lifeData.GetSecondsSInceLastSaved();
        unlimitedLifeTimeLeft = lifeData.GetUnlimitedTimeLeft();
    }

    public void UpdateLifeInfo() => lifeData.UpdateLifeInfo();

    public bool UseLife()
    {
        var isPaid = lifeData.UseLife();
        AM_CrossPromotionBase.Instance.UpdateAdditionalConditionValue(CrossPromotionType.LifeZero, CurrentLifeCount);
        return isPaid;
    }

    /// <summary>
    /// Starts a try, if the player may play one, whose life <see cref="SpendOwedLife"/> takes once its board has opened: a try cut
    /// short on the way there, by a fatal error, a refusal or a kill, costs none.
    /// </summary>
    public bool OweLife() => IsLifeOwed = IsAbleToStartGame();

    /// <summary>Pays for the try whose board has opened, when a popup started it.</summary>
    public void SpendOwedLife()
    {
        if (!IsLifeOwed)
            return;

        IsLifeOwed = false;
        UseLife();
    }

    /// <inheritdoc cref="LifeInfo.AddLife"/>
    public bool AddLife(int nCount) => lifeData.AddLife(nCount);

    public void AddUnlimitedLife(int nSeconds) => lifeData.StartUnlimitedLife(nSeconds);

    // By the clock, as UseLife goes, and not by the countdown, which stands still while the machine sleeps.
    public bool IsAbleToStartGame() => IsUnlimited || CurrentLifeCount > 0;

    private IEnumerator CountDown()
    {
        UpdateLifeInfo();
        while (true)
        {
            if (unlimitedLifeTimeLeft == 0 || lifeRefillTimeRemain <= 0)
                UpdateLifeInfo();
            lifeRefillTimeRemain--;
            unlimitedLifeTimeLeft--;
            yield return Tick;
        }
    }
}
