namespace AssetBundleManager;

/// <summary>Keeps the last downloaded version of each bundle from one run to the next.</summary>
internal static class BundleCache
{
    public static bool Holds(string name, Hash128 hash) => File.Exists(PathOf(name, hash));

    public static byte[]? Read(string name, Hash128 hash) => PathOf(name, hash) is { } path ? StoredFile.ReadAllBytes(path) : null;

    /// <summary>A bundle that cannot be kept is only logged: the game plays on with the one it has, and fetches it next time.</summary>
    public static void Store(string name, Hash128 hash, byte[] packed)
    {
        try
        {
            if (PathOf(name, hash) is { } path)
                AtomicFile.WriteAllBytes(path, packed);
        }
        catch (IOException exception)
        {
            Log.Error(exception.Message);
        }
    }

    /// <summary>Removes every version of a bundle but the one given.</summary>
    public static void RemoveVersions(string name, Hash128 except = default)
    {
        if (FolderOf(name) is not { } folder || !Directory.Exists(folder))
            return;

        foreach (var path in Directory.GetFiles(folder).Where(path => path != PathOf(name, except)))
            DataManager.TryWriteDispensable(path, () => File.Delete(path));
    }

    private static string? FolderOf(string name) => SafeName.PathIn(Path.Combine(Folders.Cache, "Bundles"), name);

    /// <summary>A bundle without a version, as a manifest is, has no place in the cache.</summary>
    private static string? PathOf(string name, Hash128 hash) =>
        hash.IsValid && FolderOf(name) is { } folder ? Path.Combine(folder, $"{hash}.zip") : null;
}
