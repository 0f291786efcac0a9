namespace Seabrook.Game.Level;

/// <summary>The one check that every way into a level makes of its record, before a life, a booster or an ad is spent on it.</summary>
public static class LevelAdmission
{
    /// <summary>Why the record cannot be played, naming the field at fault; null if it can.</summary>
    public static string? FindFault(LevelData? level) => level is null
        ? "There is no level record."
        : LevelRecordCheck.FindFault(level) is { } fault ? $"Level {level.gid} cannot be played. {fault}" : null;

    /// <summary>Logs why a record was refused and tells the player, over whatever popup is on screen.</summary>
    public static void Refuse(string fault, Action? onNoticeClosed = null)
    {
        EngineLog.Error(fault);
        ErrorPopup.Show(LocalizationText.GetText("Ingame_Level_Unplayable"), onNoticeClosed);
    }

    /// <summary>Whether the record can be played. One that cannot is refused, and nothing is spent.</summary>
    public static bool Admit(LevelData? level, Action? onNoticeClosed = null)
    {
        if (FindFault(level) is not { } fault)
            return true;

        Refuse(fault, onNoticeClosed);
        return false;
    }
}
