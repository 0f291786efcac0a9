namespace Seabrook.Game.Platform;

/// <summary>What the game may know about the machine it runs on.</summary>
public interface IDeviceFacts
{
    /// <summary>Stays the same from run to run.</summary>
    string UniqueId { get; }

    /// <summary>The platform's short name, such as "Linux".</summary>
    string Platform { get; }

    string Model { get; }

    string Name { get; }

    /// <summary>The kind of device, such as "Desktop".</summary>
    string Kind { get; }

    string OperatingSystem { get; }

    /// <summary>The system's language by its English name, such as "English".</summary>
    string Language { get; }

    int MemoryMegabytes { get; }

    int ProcessorCount { get; }

    string ProcessorType { get; }

    /// <summary>Set by the host that opens a window.</summary>
    DisplayFacts Display { get; set; }
}
