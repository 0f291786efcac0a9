using System.Globalization;

namespace Seabrook.Game.Server;

/// <summary>Downloaded files, kept in the data folder under the version of the content they belong to.</summary>
/// <remarks>File names come from the server, so one that is not a plain name is neither read nor stored.</remarks>
public readonly record struct VersionedCache(string Name, int Version)
{
    /// <summary>Each file has its hash beside it: a table of texts that is cut short would still read as a table.</summary>
    private const string HashSuffix = ".hash";

    public string Folder => Path.Combine(Root, Version.ToString(CultureInfo.InvariantCulture));

    private string Root => Path.Combine(Folders.Data, Name);

    public bool Holds(string fileName) => File.Exists(SafeName.PathIn(Folder, fileName));

    /// <summary>The file's content. Null when there is none, it cannot be read, or it is no longer what was stored.</summary>
    public byte[]? Read(string fileName)
    {
        if (SafeName.PathIn(Folder, fileName) is not { } path || StoredFile.ReadAllBytes(path) is not { } content)
            return null;

        if (StoredFile.ReadAllText(path + HashSuffix) is not { } hash || Hash128.Parse(hash) == Hash128.Of(content))
            return content;

        Log.Error($"{path} is damaged, and will be fetched again");
        return null;
    }

    /// <summary>A file that cannot be kept is only logged: the game plays on with what it has, and fetches it next time.</summary>
    public void Store(string fileName, byte[] content)
    {
        if (SafeName.PathIn(Folder, fileName) is not { } path)
            return;

        try
        {
            AtomicFile.WriteAllText(path + HashSuffix, Hash128.Of(content).ToString());
            AtomicFile.WriteAllBytes(path, content);
        }
        catch (IOException exception)
        {
            Log.Error(exception.Message);
        }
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
