using System.IO.Compression;
using System.Text;

namespace AssetBundleManager;

/// <summary>How a bundle travels and is cached: a flat zip of its files, with one more that lists their hashes.</summary>
public static class BundleFile
{
    private const string HashesEntry = "bundle.hashes";
    private const long MaxUnpackedBytes = 64 * 1024 * 1024;

    public static byte[] Pack(AssetBundle bundle)
    {
        using var packed = new MemoryStream();
        using (var zip = new ZipArchive(packed, ZipArchiveMode.Create))
        {
            foreach (var (name, content) in bundle.Files.Append(new(HashesEntry, Encoding.UTF8.GetBytes(bundle.ListFileHashes()))))
            {
                using var entry = zip.CreateEntry(name).Open();
                entry.Write(content);
            }
        }

        return packed.ToArray();
    }

    /// <param name="expected">The version that was asked for; the default takes any.</param>
    /// <exception cref="InvalidDataException">The bytes are not that version of a bundle.</exception>
    public static AssetBundle Unpack(string name, byte[] packed, Hash128 expected = default)
    {
        var files = ReadEntries(packed);
        if (!files.Remove(HashesEntry, out var listed))
            throw new InvalidDataException($"The bundle {name} lists no hashes.");

        var bundle = new AssetBundle(name, files);
        if (Hash128.Of(listed) != bundle.Hash || (expected.IsValid && expected != bundle.Hash))
            throw new InvalidDataException($"The bundle {name} does not match its hashes.");
        return bundle;
    }

    private static Dictionary<string, byte[]> ReadEntries(byte[] packed)
    {
        using var zip = new ZipArchive(new MemoryStream(packed));
        Dictionary<string, byte[]> files = [];
        var room = MaxUnpackedBytes;
        foreach (var entry in zip.Entries)
        {
            if (!SafeName.IsValid(entry.FullName) || entry.Length > room)
                throw new InvalidDataException($"A bundle cannot hold the entry \"{entry.FullName}\".");

            room -= entry.Length;
            using var content = new BinaryReader(entry.Open());
            files[entry.FullName] = content.ReadBytes((int)entry.Length);
        }

        return files;
    }
}
