using System.Globalization;
using System.Runtime.InteropServices;

namespace Seabrook.Game.Platform;

/// <summary>This computer's facts. Its id is random and kept in the data folder, so it says nothing about the hardware.</summary>
public sealed class DesktopDeviceFacts(string dataFolder) : IDeviceFacts
{
    private const string IdFileName = "device-id";
    private const string SpareIdFileName = "device-id.spare";
    private const string IdFormat = "N";

    private string? _uniqueId;

    public string UniqueId => _uniqueId ?? LoadOrMakeId();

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

    /// <summary>The id is the only key to the player's account, so it is kept twice, and either copy mends the other.</summary>
    private string LoadOrMakeId()
    {
        string[] paths = [Path.Combine(dataFolder, IdFileName), Path.Combine(dataFolder, SpareIdFileName)];
        var copies = paths.Select(path => (Path: path, Text: StoredFile.ReadAllText(path)?.Trim())).ToList();

        // Known before anything is logged, as the crash log names the device.
        _uniqueId = copies.Select(copy => copy.Text).FirstOrDefault(text => Guid.TryParseExact(text, IdFormat, out _))
            ?? Guid.NewGuid().ToString(IdFormat);
        foreach (var (path, text) in copies.Where(copy => copy.Text != _uniqueId))
        {
            AtomicFile.WriteAllText(path, _uniqueId);
            if (text is not null)
                EngineLog.Error($"{path} was damaged, and has been written again");
        }

        return _uniqueId;
    }
}
