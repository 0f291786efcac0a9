using System.Text;

namespace Seabrook.Engine;

/// <summary>Writes a file under a temporary name and renames it, so that a crash leaves the old content or the new, never half.</summary>
/// <remarks>
/// A folder in the file's place is set aside as NAME.damaged first. A write that fails all the same throws an <see cref="IOException"/>
/// whose message names the file and why, whatever the system's own error was.
/// </remarks>
public static class AtomicFile
{
    private const string TemporarySuffix = ".tmp";

    /// <summary>Writes UTF-8 text, without a byte-order mark unless <paramref name="encoding"/> has one.</summary>
    public static void WriteAllText(string path, string text, Encoding? encoding = null) =>
        WriteAllBytes(path, encoding is null ? Encoding.UTF8.GetBytes(text) : [.. encoding.Preamble, .. encoding.GetBytes(text)]);

    /// <summary>Writes the file, creating its folder if need be.</summary>
    /// <exception cref="IOException">The file cannot be written.</exception>
    public static void WriteAllBytes(string path, ReadOnlySpan<byte> bytes)
    {
        var temporary = path + TemporarySuffix;
        try
        {
            if (Path.GetDirectoryName(path) is { Length: > 0 } folder)
                StoredFile.CreateFolder(folder);

            ClearWay(path);
            ClearWay(temporary);
            File.WriteAllBytes(temporary, bytes);
            File.Move(temporary, path, overwrite: true);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            if (File.Exists(temporary))
                File.Delete(temporary);
            throw Failure(path, exception);
        }
    }

    /// <summary>Writes two texts that only make sense together. Call <see cref="FinishPair"/> before reading them.</summary>
    /// <exception cref="IOException">A file cannot be written.</exception>
    public static void WritePair(string firstPath, string firstText, string secondPath, string secondText)
    {
        FinishPair(firstPath, secondPath);
        var path = firstPath;
        try
        {
            ClearWay(firstPath);
            ClearWay(secondPath);
            File.WriteAllText(firstPath + TemporarySuffix, firstText);
            path = secondPath;
            File.WriteAllText(secondPath + TemporarySuffix, secondText);
            path = firstPath;
            File.Move(firstPath + TemporarySuffix, firstPath, overwrite: true);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            throw Failure(path, exception);
        }

        FinishPair(firstPath, secondPath);
    }

    /// <summary>Completes or drops a <see cref="WritePair"/> that a crash cut short, so that both files are new or both are old.</summary>
    /// <exception cref="IOException">A file cannot be written.</exception>
    public static void FinishPair(string firstPath, string secondPath)
    {
        try
        {
            foreach (var path in (string[])[firstPath, secondPath, firstPath + TemporarySuffix, secondPath + TemporarySuffix])
                ClearWay(path);

            // The first file is renamed only once both are written whole.
            if (File.Exists(firstPath + TemporarySuffix))
                File.Delete(secondPath + TemporarySuffix);
            else if (File.Exists(secondPath + TemporarySuffix))
                File.Move(secondPath + TemporarySuffix, secondPath, overwrite: true);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            throw Failure(secondPath, exception);
        }
    }

    /// <summary>A folder where a file is to be written would stop every later write too.</summary>
    private static void ClearWay(string path)
    {
        var name = Path.GetFileName(path);
        if (Directory.Exists(path) && StoredFile.SetAside(path))
            EngineLog.Error($"{name} was a folder, and is set aside as {name}{StoredFile.DamagedSuffix}");
    }

    private static IOException Failure(string path, Exception exception) =>
        new($"{path} cannot be written: {StoredFile.Reason(exception)}", exception);
}
