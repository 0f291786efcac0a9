using System.Globalization;

namespace Seabrook.Game.Framework;

// The values that are settled when the program starts.
public static partial class DefineValues
{
    /// <summary>The digits of the application's version as one number: 1.2.3 is 123.</summary>
    public static int Version { get => Runtime.Version; set => Runtime.Version = value; }

    public static float CanvasScaleFactor { get => Runtime.CanvasScaleFactor; set => Runtime.CanvasScaleFactor = value; }

    public static string DeviceUniqueID => PlatformServices.Device.UniqueId;

    /// <summary>The content server's folder of the first content set.</summary>
    public static string S3URL => GameSettings.Current.ContentServerAddress + "seabrook_vale/";

    /// <summary>The content server's folder of the integrated content set.</summary>
    public static string S3URL_Intergrated => GameSettings.Current.ContentServerAddress + "lagoonia_grove/";

    private static State Runtime => World.State<State>();

    public static int VersionNumberOf(string versionText) =>
        int.Parse([.. versionText.Where(char.IsAsciiDigit)], CultureInfo.InvariantCulture);

    private sealed class State
    {
        public int Version { get; set; }

        public float CanvasScaleFactor { get; set; } = 1;
    }
}
