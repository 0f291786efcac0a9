namespace Seabrook.Engine;

/// <summary>
/// Reads the files that the game keeps for itself. One that is there but cannot be read, or a folder where the file should be, takes the
/// road of a damaged file: it is logged, set aside as NAME.damaged, and reads as missing, so that the caller falls back as it would.
/// </summary>
public static class StoredFile
{
    public const string DamagedSuffix = ".damaged";

    /// <summary>Where the system's own message for a failed call starts to name the path.</summary>
    private const string SystemPathMark = " : '";

    /// <summary>The file's bytes; null when there is no file, or when it cannot be read and has been set aside.</summary>
    public static byte[]? ReadAllBytes(string path) => Read(path, File.ReadAllBytes);

    /// <inheritdoc cref="ReadAllBytes"/>
    public static string? ReadAllText(string path) => Read(path, File.ReadAllText);

    /// <summary>Moves a file, or a folder in a file's place, to NAME.damaged, over any earlier one of its kind.</summary>
    /// <returns>False when it cannot be moved.</returns>
    public static bool SetAside(string path)
    {
        var kept = path + DamagedSuffix;
        try
        {
            if (Directory.Exists(path))
            {
                if (Directory.Exists(kept))
                    Directory.Delete(kept, recursive: true);
                Directory.Move(path, kept);
            }
            else
            {
                File.Move(path, kept, overwrite: true);
            }

            return true;
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            EngineLog.Error($"{path} cannot be set aside: {exception.Message}");
            return false;
        }
    }

    /// <summary>Creates the folder, setting aside a file that has the name of the folder or of one above it.</summary>
    /// <returns>The folder's full path.</returns>
    public static string CreateFolder(string folder)
    {
        for (var above = folder; above is { Length: > 0 } && !Directory.Exists(above); above = Path.GetDirectoryName(above))
        {
            var name = Path.GetFileName(above);
            if (File.Exists(above) && StoredFile.SetAside(above))
                EngineLog.Error($"{name} was a file where a folder belongs, and is set aside as {name}{StoredFile.DamagedSuffix}");
        }

        return Directory.CreateDirectory(folder).FullName;
    }

    /// <summary>Why the error stopped a read or a write, in words that name no temporary file.</summary>
    public static string Reason(Exception exception) => exception is UnauthorizedAccessException
        ? "permission was denied"
        : exception.Message.Split(SystemPathMark)[0].TrimEnd('.');

    private static T? Read<T>(string path, Func<string, T> read) where T : class
    {
        if (!Path.Exists(path))
            return null;

        string reason;
        if (Directory.Exists(path))
        {
            reason = "it is a folder";
        }
        else
        {
            try
            {
                return read(path);
            }
            catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
            {
                reason = Reason(exception);
            }
        }

        var name = Path.GetFileName(path);
        EngineLog.Error(SetAside(path)
            ? $"{name} cannot be read ({reason}), and is set aside as {name}{DamagedSuffix}"
            : $"{name} cannot be read ({reason})");
        return null;
    }
}
