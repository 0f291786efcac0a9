using System.ComponentModel;
using System.Diagnostics;

namespace Seabrook.Desktop;

/// <summary>Hands an address to the system's browser or mail program, and tells whether one took it.</summary>
public static class SystemOpener
{
    private const string LinuxOpener = "xdg-open";

    /// <summary>An opener still busy after this long has found a program, which may keep it until the page is closed.</summary>
    private static readonly TimeSpan LongestWait = TimeSpan.FromSeconds(1.5);

    // On Linux the window library reports success once it has started the opener, even where there is none to start.
    public static bool Open(string url) => OperatingSystem.IsLinux() ? OpenWith(LinuxOpener, url) : GameWindow.OpenUrl(url);

    /// <summary>Runs the program on the address, as one argument and never through a shell.</summary>
    public static bool OpenWith(string program, string url)
    {
        var start = new ProcessStartInfo(program) { UseShellExecute = false };
        start.ArgumentList.Add(url);
        try
        {
            using var process = Process.Start(start);
            return process is not null && (!process.WaitForExit(LongestWait) || process.ExitCode == 0);
        }
        catch (Win32Exception)
        {
            return false;
        }
    }
}
