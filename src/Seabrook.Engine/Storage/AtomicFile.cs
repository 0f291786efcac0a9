using System.Text;

namespace Seabrook.Engine;

/// <summary>Writes a file under a temporary name and renames it, so that a crash leaves the old content or the new, never half.</summary>
public static class AtomicFile
{
    private const string TemporarySuffix = ".tmp";

    /// <summary>Writes UTF-8 text, without a byte-order mark unless <paramref name="encoding"/> has one.</summary>
    public static void WriteAllText(string path, string text, Encoding? encoding = null) =>
        WriteAllBytes(path, encoding is null ? Encoding.UTF8.GetBytes(text) : [.. encoding.Preamble, .. encoding.GetBytes(text)]);

    /// <summary>Writes the file, creating its folder if need be.</summary>
    public static void WriteAllBytes(string path, ReadOnlySpan<byte> bytes)
    {
        if (Path.GetDirectoryName(path) is { Length: > 0 } folder)
            Directory.CreateDirectory(folder);

        var temporary = path + TemporarySuffix;
        try
        {
            File.WriteAllBytes(temporary, bytes);
            File.Move(temporary, path, overwrite: true);
        }
        catch when (File.Exists(temporary))
        {
            File.Delete(temporary);
            throw;
        }
    }

    /// <summary>Writes two texts that only make sense together. Call <see cref="FinishPair"/> before reading them.</summary>
    public static void WritePair(string firstPath, string firstText, string secondPath, string secondText)
    {
        FinishPair(firstPath, secondPath);
        File.WriteAllText(firstPath + TemporarySuffix, firstText);
        File.WriteAllText(secondPath + TemporarySuffix, secondText);
        File.Move(firstPath + TemporarySuffix, firstPath, overwrite: true);
        FinishPair(firstPath, secondPath);
    }

    /// <summary>Completes or drops a <see cref="WritePair"/> that a crash cut short, so that both files are new or both are old.</summary>
    public static void FinishPair(string firstPath, string secondPath)
    {
        // The first file is renamed only once both are written whole.
        if (File.Exists(firstPath + TemporarySuffix))
            File.Delete(secondPath + TemporarySuffix);
        else if (File.Exists(secondPath + TemporarySuffix))
            File.Move(secondPath + TemporarySuffix, secondPath, overwrite: true);
    }
}
