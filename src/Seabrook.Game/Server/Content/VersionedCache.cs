using System.Globalization;

namespace Seabrook.Game.Server;

/// <summary>Downloaded files, kept in the data folder under the version of the content they belong to.</summary>
/// <remarks>File names come from the server, so one that is not a plain name is neither read nor stored.</remarks>
public readonly record struct VersionedCache(string Name, int Version)
{
    public string Folder => Path.Combine(Root, Version.ToString(CultureInfo.InvariantCulture));

    private string Root => Path.Combine(Folders.Data, Name);

    public bool Holds(string fileName) => File.Exists(SafeName.PathIn(Folder, fileName));

    public byte[]? Read(string fileName) => Holds(fileName) ? File.ReadAllBytes(Path.Combine(Folder, fileName)) : null;

    public void Store(string fileName, byte[] content)
    {
        if (SafeName.PathIn(Folder, fileName) is { } path)
            AtomicFile.WriteAllBytes(path, content);
    }

    /// <summary>Deletes the folders of lower versions, and leaves any other folder alone.</summary>
    public void RemoveOldCacheFolders()
    {
        if (!Directory.Exists(Root))
            return;

        foreach (var folder in new DirectoryInfo(Root).GetDirectories())
        {
            if (int.TryParse(folder.Name, CultureInfo.InvariantCulture, out var version) && version < Version)
                folder.Delete(recursive: true);
        }
    }
}
