namespace Seabrook.Engine;

/// <summary>Where the current world keeps its files.</summary>
public static class Folders
{
    /// <inheritdoc cref="FolderSet.Data"/>
    public static string Data => World.Current.Folders.Data;

    /// <inheritdoc cref="FolderSet.Cache"/>
    public static string Cache => World.Current.Folders.Cache;

    /// <inheritdoc cref="FolderSet.Assets"/>
    public static string Assets => FolderSet.Assets;
}
