using System.Globalization;
using System.Runtime.InteropServices;

namespace Seabrook.Game.Platform;

/// <summary>This computer's facts. Its id is random, made once and kept in the data folder, so it says nothing about the hardware.</summary>
public sealed class DesktopDeviceFacts(string dataFolder) : IDeviceFacts
{
    private const string IdFileName = "device-id";

    public string UniqueId => field ??= LoadOrMakeId(Path.Combine(dataFolder, IdFileName));

    public string Platform => System.OperatingSystem.IsWindows() ? "Windows" : System.OperatingSystem.IsMacOS() ? "macOS" : "Linux";

    public string Model => $"{Platform} computer";

    public string Name => Environment.MachineName;

    public string Kind => "Desktop";

    public string OperatingSystem => RuntimeInformation.OSDescription;

    public string Language => CultureInfo.InstalledUICulture.TwoLetterISOLanguageName is not "iv" and var code
        ? CultureInfo.GetCultureInfo(code).EnglishName
        : "English";

    public int MemoryMegabytes => (int)(GC.GetGCMemoryInfo().TotalAvailableMemoryBytes >> 20);

    public int ProcessorCount => Environment.ProcessorCount;

    public string ProcessorType => RuntimeInformation.ProcessArchitecture.ToString();

    public DisplayFacts Display { get; set; } = new();

    private static string LoadOrMakeId(string path)
    {
        if (File.Exists(path) && File.ReadAllText(path).Trim() is { Length: > 0 } stored)
            return stored;

        var id = Guid.NewGuid().ToString("N");
        AtomicFile.WriteAllText(path, id);
        return id;
    }
}
