namespace Seabrook.Game.Server;

/// <summary>How the player has been playing. Only the device keeps it; the properties last for one session.</summary>
public sealed class UserStatisticInfo
{
    private const string FailCountKey = "current_level_fail_count";
    private const string SuccessCountKey = "current_level_success_count";
    private const string SoundChangeCountKey = "sound_change_count";

    /// <summary>Fails in a row.</summary>
    public int current_level_fail_count;

    /// <summary>Clears in a row.</summary>
    public int current_level_success_count;

    public int current_level_try_count;
    public int boughtMove;
    public int boughtStartPack;

    /// <summary>Move purchases in the current level.</summary>
    public int bought5MoveCount;

    /// <summary>Hard items used in the current level.</summary>
    public int ingameItemUseCount;

    public int lastPlayedLevel;

    /// <summary>The day of the month on which the starter pack was last closed.</summary>
    public int starter_back_last_close_day;

    /// <summary>Level starts since the game last gained the focus.</summary>
    public int level_try_all_count_this_session;

    public bool clickedReviewButton;
    public Statistic_PurchaseInfo purchase = new();

    public int level_fail_continue_count { get; set; }

    public int boosterRecommendLastLevel { get; set; }

    public bool didOpenStarterPackPopup { get; set; }

    public bool forceOpenStarterPackPopup { get; set; }

    public bool didOpenSpecialInfoPopup { get; set; }

    public bool ClickedReviewButton { get => clickedReviewButton; set => clickedReviewButton = value; }

    /// <summary>Reads the streaks from the preferences, which are written after every level and so are newer than the save.</summary>
    public void Init()
    {
        current_level_success_count = Preferences.GetInt(SuccessCountKey);
        current_level_fail_count = Preferences.GetInt(FailCountKey);
    }

    public void LevelStart()
    {
        current_level_try_count++;
        level_try_all_count_this_session++;
    }

    public void LevelFail() => SetStreaks(fails: current_level_fail_count + 1, clears: 0);

    public void LevelClear()
    {
        current_level_try_count = 0;
        SetStreaks(fails: 0, clears: current_level_success_count + 1);
    }

    public void UpdatePurchaseInfo(int jewelCount)
    {
        purchase.UpdatePurchaseInfo(jewelCount);
        DataManager.MyInfo.AddPayCount();
    }

    public void IncreaseSoundStateChangeCount() => Preferences.SetInt(SoundChangeCountKey, GetSoundStateChangeCount() + 1);

    public int GetSoundStateChangeCount() => Preferences.GetInt(SoundChangeCountKey);

    private void SetStreaks(int fails, int clears)
    {
        current_level_fail_count = fails;
        current_level_success_count = clears;
        Preferences.SetInt(FailCountKey, fails);
        Preferences.SetInt(SuccessCountKey, clears);
    }
}
