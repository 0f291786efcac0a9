namespace Seabrook.Engine;

/// <summary>The folders in which one world keeps its files. Each is created when first asked for.</summary>
public sealed class FolderSet : IDisposable
{
    private static readonly Lazy<string> AssetsFolder = new(FindAssets);

    private readonly Lazy<string> _data;
    private readonly Lazy<string> _cache;

    /// <param name="dataFolder">Where files are kept; null for a scratch folder that is deleted with the world.</param>
    public FolderSet(string? dataFolder)
    {
        IsScratch = dataFolder is null;
        _data = new(() => dataFolder is null ? Directory.CreateTempSubdirectory("seabrook-").FullName : Create(dataFolder));
        _cache = new(() => CreateCache(Path.Combine(Data, "Cache")));
    }

    /// <summary>The read-only files that ship with the game: the first "assets" folder at or above the program's own.</summary>
    public static string Assets => AssetsFolder.Value;

    public bool IsScratch { get; }

    /// <summary>Files that must outlive the run.</summary>
    public string Data => _data.Value;

    /// <summary>Files that the game can do without.</summary>
    public string Cache => _cache.Value;

    public void Dispose()
    {
        if (IsScratch && _data.IsValueCreated && Directory.Exists(Data))
            Directory.Delete(Data, recursive: true);
    }

    private static string Create(string path) => Directory.CreateDirectory(path).FullName;

    /// <summary>A file in the cache's place is set aside without a word: the log that would tell of it is kept in the cache.</summary>
    private static string CreateCache(string path)
    {
        if (File.Exists(path))
            File.Move(path, path + StoredFile.DamagedSuffix, overwrite: true);
        return Create(path);
    }

    private static string FindAssets()
    {
        for (var folder = new DirectoryInfo(AppContext.BaseDirectory); folder is not null; folder = folder.Parent)
        {
            var assets = Path.Combine(folder.FullName, "assets");
            if (Directory.Exists(assets))
                return assets;
        }

        throw new DirectoryNotFoundException($"There is no assets folder at or above {AppContext.BaseDirectory}.");
    }
}
