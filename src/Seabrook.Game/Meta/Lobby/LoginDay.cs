namespace Seabrook.Game.Meta;

/// <summary>
/// The day on the player's calendar that the save was logged in on. The day's gifts, the sale, party time and the event rounds reach
/// the device only with a login, and every one of them turns at the player's midnight; so a lobby that outlives its day logs in again.
/// </summary>
public static class LoginDay
{
    /// <summary>How long a login that failed waits before the next try, so that a day turned offline does not ask every second.</summary>
    private const float RetrySeconds = 60;

    private static State Current => World.State<State>();

    /// <summary>
    /// Whether the calendar has left the day of the login, either way (a clock set right turns the day as well), and no login for the
    /// new day is under way or has just failed.
    /// </summary>
    public static bool HasTurned =>
        Current.Day is { } day && Time.LocalNow.Date != day && !Current.IsAsking && Time.RealTime >= Current.NextTry;

    public static void Begin() => Current.Day = Time.LocalNow.Date;

    /// <summary>Sends the login again and starts what runs on its save, as the title screen does, and then says whether it came.</summary>
    public static void LogInAgain(Action<bool> onDone)
    {
        Current.IsAsking = true;
        NetworkMessageFunctions.Net_Login(
            isLoggedIn =>
            {
                Current.IsAsking = false;
                if (isLoggedIn)
                {
                    GameOptionInfo.InitGameOption(DataManager.GameInfo.optionList);
                    LoginScene.StartPlayerSystems();
                    NetworkMessageFunctions.Net_PartyTime_Init();
                    NetworkMessageFunctions.Net_PiggyBankInfo();
                }
                else
                {
                    Current.NextTry = Time.RealTime + RetrySeconds;
                }

                onDone(isLoggedIn);
            },
            DefineValues.DeviceType,
            PlatformServices.Social.UserId ?? "",
            DataManager.MyInfo.fb_user_name,
            appleID: "");
    }

    private sealed class State
    {
        public DateTime? Day { get; set; }

        public bool IsAsking { get; set; }

        public float NextTry { get; set; }
    }
}
