/*
 * Passes each call by class and method name to the platform's plug-in. The names are plain strings
 * that the compiler can't check, so they must match the plug-in's own spelling, as in
 * "ResumeEvent" beside "showToast".
 */
namespace Vexlor.Util;

/// <summary>The studio's phone plug-in. Where there is none, every operation does nothing or gives its default.</summary>
public static class AndroidNativeUtils
{
    public const string CLASS_NAME = "com.talbrook.androidutils.AndroidNativeUtils";

    private const string ToastClassName = "com.talbrook.androidutils.Util";

    /// <summary>
    /// Looked up anew on each call, so nothing here holds on to an old plug-in.
    /// </summary>
    private static INativePlugin Plugin => PlatformServices.Plugin;

    /// <summary>The plug-in needs no set-up.</summary>
    public static void Initialize()
    {
    }

    public static void CheckFBPushOpen() => Plugin.CallStatic(CLASS_NAME, "ResumeEvent");

    public static void SendToFacebookPushToken(string token) => Plugin.CallStatic(CLASS_NAME, "SendToFacebookPushToken", token);

    public static void ShowToast(string message) => Plugin.CallStatic(ToastClassName, "showToast", message);

    /// <summary>
    /// A result that is null or not a boxed int becomes 0, which therefore can also mean that no
    /// volume was read.
    /// </summary>
    public static int GetMediaVolume() => Plugin.CallStatic(CLASS_NAME, "getMediaVolume") as int? ?? 0;

    public static string GetPackageName() => Plugin.CallStatic(CLASS_NAME, "GetPackageName") as string ?? "";

    public static void SetTextToClipboard(string text) => Plugin.CallStatic(CLASS_NAME, "SetTextToClipboard", text);
}
