namespace Seabrook.Game.Economy;

/// <summary>What the league's screens have in common.</summary>
internal static class LeaguePopups
{
    /// <summary>Opens a popup once the one on screen, if any, has closed.</summary>
    public static void Queue(Template popup) => PopupManager.Instance.ShowPopup(popup, showAfterActiveIsClosed: true);

    /// <summary>Leads on to the next level, if there is one and the player has a life for it.</summary>
    public static void OfferNextLevel()
    {
        if (!DataManager.UserInfo.IsMaxLevelCleared() && LifeSystem.Instance.IsAbleToStartGame())
            Queue(PopupLibrary.Instance.LevelStartPopup);
    }

    public static string TimeLeft(int seconds) =>
        seconds > 0 ? GlobalFunctions.GetTimeString(seconds) : LocalizationText.GetText("League_Icon_Timeover");

    /// <summary>Keeps a label showing the league's time left, for as long as the label lives.</summary>
    public static void CountDown(Label label)
    {
        Refresh();
        Timers.Every(1, Refresh, label);

        void Refresh() => label.Text = TimeLeft(DataManager.ContentsDataInfo.LeagueInfo?.GetLeagueRemainSeconds() ?? 0);
    }
}
