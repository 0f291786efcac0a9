using System.Text;

namespace Seabrook.Engine;

/// <summary>Writes a file under a temporary name and renames it, so that a crash leaves the old content or the new, never half.</summary>
public static class AtomicFile
{
    /// <summary>Writes UTF-8 text, without a byte-order mark unless <paramref name="encoding"/> has one.</summary>
    public static void WriteAllText(string path, string text, Encoding? encoding = null) =>
        WriteAllBytes(path, encoding is null ? Encoding.UTF8.GetBytes(text) : [.. encoding.Preamble, .. encoding.GetBytes(text)]);

    /// <summary>Writes the file, creating its folder if need be.</summary>
    public static void WriteAllBytes(string path, ReadOnlySpan<byte> bytes)
    {
        if (Path.GetDirectoryName(path) is { Length: > 0 } folder)
            Directory.CreateDirectory(folder);

        var temporary = path + ".tmp";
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
}
