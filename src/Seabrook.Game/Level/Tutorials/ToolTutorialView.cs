namespace Seabrook.Game.Level;

/// <summary>Introduces an item or a booster with one free use. It counts as done as soon as it has been shown.</summary>
public abstract class ToolTutorialView : Behaviour
{
    protected const string LastIngameItemTutorialShowLevelKey = "LastIngameItemTutorialShowLevelKey";
    protected const string LastBoosterTutorialShowLevelKey = "LastBoosterTutorialShowLevelKey";

    /// <summary>A player who has missed several is given them this many levels apart.</summary>
    protected const int LevelsBetweenTutorials = 4;

    /// <summary>The card of words, in each of its shapes.</summary>
    private protected readonly SpeechCards cards = new();

    protected static int PlayerLevel => DataManager.UserInfo.GetCurrentGameLevel();

    public void EndTutorial() => Node.IsActive = false;

    protected static int LevelsSince(string key) => PlayerLevel - Preferences.GetInt(key);

    /// <summary>Whether a tutorial is still owed and either this is its level, or its level is past and it may be made up for.</summary>
    protected static bool IsDue(Enum_Ingame_TutorialCode code, bool mayCatchUp) =>
        RowOf(code) is { } row
        && DataManager.UserInfo.tutorialIngameProgressList.Contains(code)
        && (PlayerLevel == row.gid || (PlayerLevel > row.gid && mayCatchUp));

    protected void Explain(Enum_Ingame_TutorialCode code)
    {
        Node.IsActive = true;
        cards.SetTerm(RowOf(code)?.text_key ?? "");
    }

    protected static void SaveTutorialHistory(Enum_Ingame_TutorialCode code, string lastShownKey)
    {
        DataManager.UserInfo.tutorialIngameProgressList.Remove(code);
        Preferences.SetInt(lastShownKey, PlayerLevel);
        NetworkMessageFunctions.Net_IngameTutorialFinish(code);
    }

    private static TutorialIngameData? RowOf(Enum_Ingame_TutorialCode code) => DataManager.GameInfo.GetIngameTutorialDataByTid((int)code);
}
