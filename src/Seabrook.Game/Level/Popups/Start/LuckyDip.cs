namespace Seabrook.Game.Level;

/// <summary>
/// Once every level is won, each level is drawn for the player. The draw keeps the level's number and its hardness to itself from its
/// popup to its retry: the board, its popups and the curtain before it tell the same story as the popup that drew it.
/// </summary>
public static class LuckyDip
{
    public const string Title = "Level_Random_Title";

    public static bool IsOn => DataManager.UserInfo.IsMaxLevelCleared();

    /// <summary>Whether the level is shown as a hard one: a drawn level never is.</summary>
    public static bool ShowsHard(LevelData? level) => level is { isHardLevel: true } && !IsOn;
}
