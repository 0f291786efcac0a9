namespace Seabrook.Game.Level;

/// <summary>Opens the popups that come in a normal and a hard form.</summary>
internal static class LevelPopups
{
    /// <summary>Shows the form that fits the level being played, and hands the popup to an action once it has closed.</summary>
    public static void Show<T>(Template normal, Template hard, bool queued, Action<T> onClosed)
        where T : DefaultPopup
    {
        var popup = PopupManager.Instance.ShowPopup<T>(LuckyDip.ShowsHard(IngameDataStorage.Instance.loadedLevelData) ? hard : normal, queued);
        popup.SetPopupClosedAction(() => onClosed(popup));
    }
}
