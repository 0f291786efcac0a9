namespace Seabrook.Desktop;

/// <summary>Keeps a second copy of the game from writing over this one's save. The system lets go of it however the process ends.</summary>
public sealed class DataFolderLock : IDisposable
{
    private const string FileName = "game.lock";

    private readonly FileStream _file;

    /// <exception cref="LaunchException">The folder is in use, or cannot be written.</exception>
    public DataFolderLock(string folder)
    {
        var path = Path.Combine(folder, FileName);
        var isWritable = false;
        try
        {
            RequireWritable(Directory.CreateDirectory(folder).FullName);
            isWritable = true;
            _file = new FileStream(path, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);
        }
        catch (IOException exception) when (isWritable && File.Exists(path))
        {
            throw new LaunchException($"{SeabrookGame.Title} is already running on the data folder {folder}.", exception);
        }
        catch (UnauthorizedAccessException exception) when (isWritable)
        {
            var advice = $"You may not open its {FileName}. Delete that file, or choose another folder with --data-dir.";
            throw new LaunchException($"Cannot use \"{folder}\" as the data folder. {advice}", exception);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException or ArgumentException)
        {
            var reason = ReasonAgainst(folder, exception);
            throw new LaunchException($"Cannot use \"{folder}\" as the data folder. {reason} Choose another with --data-dir.", exception);
        }
    }

    public void Dispose() => _file.Dispose();

    // The system's own words name the made-up file of the test of writing, or a parameter, which would mean nothing to the player.
    private static string ReasonAgainst(string folder, Exception exception)
    {
        if (folder.Length == 0)
            return "It names no folder.";
        if (File.Exists(folder))
            return "It is a file, not a folder.";
        if (exception is UnauthorizedAccessException || Directory.Exists(folder))
            return "You may not write to it.";

        var file = AncestorsOf(Path.GetFullPath(folder)).FirstOrDefault(File.Exists);
        return file is null ? exception.Message : $"It would be inside \"{file}\", which is a file, not a folder.";
    }

    private static IEnumerable<string> AncestorsOf(string path)
    {
        for (var parent = Path.GetDirectoryName(path); !string.IsNullOrEmpty(parent); parent = Path.GetDirectoryName(parent))
            yield return parent;
    }

    /// <summary>A lock file from an earlier run may open even where no new file can be made.</summary>
    private static void RequireWritable(string folder) =>
        File.Create(Path.Combine(folder, Path.GetRandomFileName()), bufferSize: 0, FileOptions.DeleteOnClose).Dispose();
}
