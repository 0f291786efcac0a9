/*
 * Reports the first launch, the lobby's buttons, decoration, sharing and sound. The funnel and
 * session-time events pass only during the first run, which IsFirstPlay decides; its first call
 * also marks the installation as opened. The cutscene funnel numbers its own steps with a counter
 * in the shared state, while the other funnel takes its step text ready-made or builds it from the
 * level number.
 */
namespace Seabrook.Game.Analytics;

// The first launch, the lobby's buttons, decoration and sound.
public static partial class AppEventManager
{
    /// <summary>The funnel's fixed steps come first; the first level's start is this step.</summary>
    private const int FirstLevelFunnelStep = 100;

    public static void AppEvent_INITIAL_LAUNCH_FUNNEL(string step)
    {
        // IsFirstPlay comes first because asking it records the first opening, which must not wait
        // for the social SDK. Steps reported before that SDK is ready are dropped.
        if (IsFirstPlay() && PlatformServices.Social.IsInitialized)
            SendEvent("INITIAL_LAUNCH_FUNNEL", ("STEP", step), DevicePlatform, IsIntro);
    }

    /// <summary>
    /// Level 1 gives "100.Level Started1" and "101.Level Cleared1", and level 2 starts with
    /// "101.Level Started2": a clear shares its number with the next level's start.
    /// </summary>
    public static void AppEvent_INITIAL_LAUNCH_FUNNEL_forLevelPlay(int currentLevel, bool isStart) => AppEvent_INITIAL_LAUNCH_FUNNEL(isStart
        ? $"{FirstLevelFunnelStep + currentLevel - 1:D2}.Level Started{currentLevel}"
        : $"{FirstLevelFunnelStep + currentLevel:D2}.Level Cleared{currentLevel}");

    public static void AppEvent_INITIAL_LAUNCH_FUNNEL_OBJ(string step)
    {
        if (!IsFirstPlay())
            return;

        // The counter rises while the arguments are built, so a step takes its number even if the
        // SDK is not ready and the event is dropped. Numbers run "00", "01" and so on.
        SendEvent(
            "INITIAL_LAUNCH_FUNNEL_OBJ",
            ("STEP", $"{Current.CutsceneSteps++:D2}.{step}"),
            PlayerUid,
            ("TIME_ELAPSED_SINCE_LAUNCH_IN_SECONDS", MathF.Round(Time.RealTime)),
            IsIntro,
            DevicePlatform);
    }

    public static void AppEvent_FIRST_SESSION_TIME(int time)
    {
        // SDKInitializer calls this with 0, 5, 10 and so on. The uid here is the device's id,
        // where the PlayerUid parameter takes DataManager's.
        if (IsFirstPlay())
            SendEvent("FIRST_SESSION_TIME", ("SESSION_TIME_SO_FAR", time), ("PLAYER_UID", PlatformServices.Device.UniqueId));
    }

    public static void AppEvent_PP_POPUP_FUNNEL_M_1(string step) =>
        SendEvent("PP_POPUP_FUNNEL_M_1", ("STEP", step), DevicePlatform, ("DEVICE_LANGUAGE", PlatformServices.Device.Language));

    public static void AppEvent_BUTTON_CLICKED(Enum_AppEvent_ButtonType buttonType) =>
        SendEvent("BUTTON_CLICKED", ("CATEGORY", buttonType));

    public static void AppEvent_OBJ_INSTALLED(int order, int episodeCode) =>
        SendEvent("OBJ_INSTALLED", ("OBJ_ORDER", order), ("EPISODE_NUMBER", episodeCode), Platform);

    /// <summary>
    /// Keeps only the last four digits of the episode number: 20015 is sent as 15.
    /// </summary>
    public static void AppEvent_OBJECT_CHANGE(int slotID, bool isPayer, int episodeNo) =>
        SendEvent("OBJECT_CHANGE", ("SLOT_ID", slotID), ("DID_PLAYER_EVER_PAY", YesOrNo(isPayer)), ("EPISODE_NUMBER", episodeNo % 10000));

    public static void AppEvent_EpisodeShare(int episodeNumber) =>
        SendEvent("SHARE_CLICKED", ("EPISODE_NUMBER", episodeNumber), DevicePlatform);

    public static void AppEvent_SESSION_SOUND_CHECK(string place, int changeCount) => SendEvent(
        "SESSION_SOUND_CHECK",
        ("LEVEL_NUMBER", CappedLevel),
        ("WHERE_DID_YOU_CHANGED", place),
        ("SOUND_CHANGED_STATUS", GetSoundStateForAppEvent()),
        ("DID_SOUND_CHANGED_COUNT", changeCount));

    public static void APPEVENT_SESSION_SOUND_SETTING(string place)
    {
        // The flag is only read here. The lobby must set it after its own report, since setting it
        // earlier would suppress that report too.
        if (Already_SOUND_SETTING_SEND_ON_LOBBY)
            return;

        SendEvent(
            "SESSION_SOUND_CHECK",
            ("SOUND_SETTING_STATUS", AndroidNativeUtils.GetMediaVolume()),
            ("SOUND_RECORD_SCENCE", place),
            ("SOUND_CHANGED_STATUS", GetSoundStateForAppEvent()));
    }

    /// <summary>
    /// Joins both switches into one text, for example "BGM_ON / SFX_OFF".
    /// </summary>
    public static string GetSoundStateForAppEvent()
    {
        var options = DataManager.LocalOption;
        return $"{(options.Option_BGM ? "BGM_ON" : "BGM_OFF")} / {(options.Option_SFX ? "SFX_ON" : "SFX_OFF")}";
    }
}
