using System.Globalization;
using Parameter = (string Name, object? Value);

namespace Seabrook.Game.Analytics;

/// <summary>The game's events for the mobile analytics SDK. Dashboards know them by these exact texts, misspellings too.</summary>
public static partial class AppEventManager
{
    private const int MostParameters = 25;
    private const string FirstOpenKey = "FirstOpen";

    /// <summary>Set once the SDK is ready. Events that come earlier are dropped, not kept.</summary>
    public static bool FireBaseInitialized
    {
        get => Current.IsSdkReady;
        set => Current.IsSdkReady = value;
    }

    /// <summary>Set by the lobby after its report of the sound settings; no further one is sent.</summary>
    public static bool Already_SOUND_SETTING_SEND_ON_LOBBY
    {
        get => Current.HasSentLobbySoundSetting;
        set => Current.HasSentLobbySoundSetting = value;
    }

    private static State Current => World.State<State>();

    private static UserInfo Player => DataManager.MyInfo;

    private static UserStatisticInfo Statistics => DataManager.StatisticInfo;

    private static int CappedLevel => DataManager.UserInfo.GetCurrentGameLevel();

    private static Parameter PlayerUid => ("PLAYER_UID", DataManager.GetTBUID());

    private static Parameter DevicePlatform => ("DEVICE_PLATFORM", DefineValues.DeviceType);

    private static Parameter Platform => ("PLATFORM", DefineValues.DeviceType);

    private static Parameter IsIntro => ("IS_INTRO", DataManager.IsIntro);

    /// <summary>True throughout the installation's first run: the first question decides, and is remembered at once.</summary>
    public static bool IsFirstPlay()
    {
        if (!Preferences.HasKey(FirstOpenKey))
        {
            Preferences.SetInt(FirstOpenKey, 1);
            DataManager.SavePreferences();
            Current.IsFirstPlay = true;
        }

        return Current.IsFirstPlay;
    }

    /// <summary>Sends every value as text, a missing one as "0".</summary>
    public static void SendEvent(string eventName, params IEnumerable<Parameter> parameters) =>
        LogFirebaseEvent(eventName, ParseAsFirebaseParameters(parameters));

    private static KeyValuePair<string, string>[] ParseAsFirebaseParameters(IEnumerable<Parameter> parameters) =>
        [.. parameters.Take(MostParameters).Select(parameter => KeyValuePair.Create(parameter.Name, TextOf(parameter.Value)))];

    private static string TextOf(object? value) => string.Format(CultureInfo.InvariantCulture, "{0}", value ?? 0);

    private static void LogFirebaseEvent(string eventName, KeyValuePair<string, string>[] parameters)
    {
        if (FireBaseInitialized)
            PlatformServices.Analytics.LogEvent(eventName, parameters);
    }

    private static string YesOrNo(bool answer) => answer ? "YES" : "NO";

    private sealed class State
    {
        public TLog Log { get; } = new("AppEvent");

        public bool IsSdkReady { get; set; }

        public bool IsFirstPlay { get; set; }

        public bool HasSentLobbySoundSetting { get; set; }

        public int CutsceneSteps { get; set; }
    }
}
