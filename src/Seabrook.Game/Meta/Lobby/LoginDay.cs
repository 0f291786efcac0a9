namespace Seabrook.Game.Meta;

/// <summary>
/// The day on the player's calendar that the save was logged in on. The day's gifts, the sale, party time and the event rounds reach
/// the device only with a login, and every one of them turns at the player's midnight; so a lobby that outlives its day goes back
/// through the title screen, which logs in again, and passes it without waiting for a tap.
/// </summary>
public static class LoginDay
{
    private static State Current => World.State<State>();

    /// <summary>Whether the calendar has left the day of the login, either way: a clock set right turns the day as well.</summary>
    public static bool HasTurned => Current.Day is { } day && Time.LocalNow.Date != day;

    public static void Begin() => Current.Day = Time.LocalNow.Date;

    /// <summary>Logs in again for the new day, through the title screen as a restart does.</summary>
    public static void TurnOver()
    {
        Current.Day = null;
        Current.PassesTitle = true;
        SceneController.ResetAndRestartGame();
    }

    /// <summary>Whether the title screen is to start by itself, once.</summary>
    public static bool TakeTitlePass()
    {
        var passes = Current.PassesTitle;
        Current.PassesTitle = false;
        return passes;
    }

    private sealed class State
    {
        public DateTime? Day { get; set; }

        public bool PassesTitle { get; set; }
    }
}
