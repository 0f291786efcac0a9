using System.Runtime.InteropServices;

namespace Seabrook.Tests;

/// <summary>
/// Takes the right to write away from a folder and everything in it, as a full disk or a read-only remount would, until it is
/// disposed. An administrator writes past a folder's rights, so this thread also gives up that power for as long.
/// </summary>
internal sealed partial class ReadOnlyFolder : IDisposable
{
    private const uint CapabilityVersion3 = 0x20080522;
    private const int OverrideRights = 1;

    private const UnixFileMode Readable = UnixFileMode.UserRead | UnixFileMode.GroupRead | UnixFileMode.OtherRead;
    private const UnixFileMode Enterable = UnixFileMode.UserExecute | UnixFileMode.GroupExecute | UnixFileMode.OtherExecute;

    private readonly string _folder;

    public ReadOnlyFolder(string folder)
    {
        if (!OperatingSystem.IsLinux())
            throw new PlatformNotSupportedException("Rights and powers are set as Linux sets them");

        _folder = folder;
        SetOverride(false);
        foreach (var (path, isFolder) in Everything())
            File.SetUnixFileMode(path, isFolder ? Readable | Enterable : Readable);
    }

    public void Dispose()
    {
        if (!OperatingSystem.IsLinux())
            return;

        foreach (var (path, isFolder) in Everything())
            File.SetUnixFileMode(path, UnixFileMode.UserWrite | (isFolder ? Readable | Enterable : Readable));
        SetOverride(true);
    }

    private IEnumerable<(string Path, bool IsFolder)> Everything() =>
    [
        (_folder, true),
        .. Directory.EnumerateDirectories(_folder, "*", SearchOption.AllDirectories).Select(path => (path, true)),
        .. Directory.EnumerateFiles(_folder, "*", SearchOption.AllDirectories).Select(path => (path, false)),
    ];

    /// <summary>Raises or drops, for this thread alone, the power to write where the rights say no.</summary>
    private static void SetOverride(bool isOn)
    {
        var header = new Header { Version = CapabilityVersion3 };
        var sets = new Sets[2];
        if (capget(ref header, sets) != 0)
            return;

        var bit = 1u << OverrideRights;
        if ((sets[0].Permitted & bit) == 0)
            return;

        sets[0].Effective = isOn ? sets[0].Effective | bit : sets[0].Effective & ~bit;
        if (capset(ref header, sets) != 0)
            throw new InvalidOperationException($"The thread's powers cannot be changed: error {Marshal.GetLastPInvokeError()}");
    }

    [LibraryImport("libc", SetLastError = true)]
    private static partial int capget(ref Header header, [Out] Sets[] sets);

    [LibraryImport("libc", SetLastError = true)]
    private static partial int capset(ref Header header, [In] Sets[] sets);

    [StructLayout(LayoutKind.Sequential)]
    private struct Header
    {
        public uint Version;
        public int Process;
    }

    [StructLayout(LayoutKind.Sequential)]
    private struct Sets
    {
        public uint Effective;
        public uint Permitted;
        public uint Inheritable;
    }
}
