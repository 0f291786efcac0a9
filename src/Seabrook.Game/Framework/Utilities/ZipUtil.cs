/*
 * Packs bytes into a length-prefixed bzip2 container and unpacks them, either in one call or
 * spread over frames by a coroutine. Both ways share OpenCompressor and OpenDecompressor, which
 * keep the layout the same on the writing and the reading side. Packing is done in memory, and the
 * file is written only once the whole result is ready.
 */
using System.Collections;
using System.Text;
using ICSharpCode.SharpZipLib.BZip2;

namespace Seabrook.Game.Framework;

/// <summary>Reads plain files, and reads and writes compressed ones: a 4-byte little-endian length, then a bzip2 stream.</summary>
public sealed class ZipUtil : Singleton<ZipUtil>
{
    private const int BytesWrittenPerFrame = 1024;
    private const int BytesReadPerFrame = 65536;
    /// <summary>
    /// In bzip2's units of 100 kB, which makes 9 the largest block.
    /// </summary>
    private const int DefaultBlockSize = 9;

    public void CompressBytesToFile(byte[] data, string fileName, int blockSize)
    {
        using var packed = new MemoryStream();
        using (var compressor = OpenCompressor(packed, data.Length, blockSize))
            compressor.Write(data);
        // The compressor must be disposed by now, since closing it writes the last block. That
        // closes the memory stream too, but ToArray still works on a closed one.
        AtomicFile.WriteAllBytes(fileName, packed.ToArray());
    }

    public byte[] DecompressBytesFromFile(string zipFileName) => DecompressBytes(File.ReadAllBytes(zipFileName));

    public byte[] DecompressBytes(byte[] data)
    {
        using var decompressor = OpenDecompressor(data, out var unpacked);
        // Throws if the stream ends before the length promised by the header is filled.
        decompressor.ReadExactly(unpacked);
        return unpacked;
    }

    /// <summary>Delivers the text of a file at once, or that of an address later. One that cannot be had is logged and empty.</summary>
    public void DownloadDataFromPath(string filePath, Action<string> callback)
    {
        // Only a path with a scheme goes to the web; its callback runs when the response arrives,
        // not before this method returns.
        if (filePath.Contains("://", StringComparison.Ordinal))
            Web.Send(WebRequest.Get(filePath), response => callback(response.Error is { } error ? Fail(error) : response.Text));
        else
            callback(File.Exists(filePath) ? File.ReadAllText(filePath) : Fail($"File not found : {filePath}"));

        static string Fail(string error)
        {
            Log.Error(error);
            return "";
        }
    }

    /// <summary>Writes a compressed file, a piece each frame.</summary>
    public IEnumerator CoCompressFile(byte[] data, string fileName)
    {
        using var packed = new MemoryStream();
        using (var compressor = OpenCompressor(packed, data.Length, DefaultBlockSize))
        {
            // 3,000 bytes take three frames: 1,024, 1,024 and 952. The file appears only after the
            // last, so a coroutine stopped early writes nothing.
            foreach (var piece in data.Chunk(BytesWrittenPerFrame))
            {
                compressor.Write(piece);
                yield return null;
            }
        }

        AtomicFile.WriteAllBytes(fileName, packed.ToArray());
    }

    /// <summary>Unpacks the text of a compressed file, a piece each frame.</summary>
    public IEnumerator AsyncLoadFileData(byte[] data, Action<string> onComplete)
    {
        Log.Info($"DecompressBytesFromFile start : {Time.RealTime}");
        using var decompressor = OpenDecompressor(data, out var unpacked);
        for (var offset = 0; offset < unpacked.Length; offset += BytesReadPerFrame)
        {
            // The last piece is cut to what remains: 150,000 bytes are read as 65,536, 65,536 and
            // 18,928.
            decompressor.ReadExactly(unpacked, offset, Math.Min(BytesReadPerFrame, unpacked.Length - offset));
            yield return null;
        }

        Log.Info($"DecompressBytesFromFile end : {Time.RealTime}");
        onComplete(Encoding.UTF8.GetString(unpacked));
    }

    private static BZip2OutputStream OpenCompressor(MemoryStream packed, int length, int blockSize)
    {
        // The header holds the unpacked length. The writer leaves the stream open because the
        // compressor goes on right behind those four bytes.
        using (var header = new BinaryWriter(packed, Encoding.UTF8, leaveOpen: true))
            header.Write(length);
        return new BZip2OutputStream(packed, blockSize);
    }

    private static BZip2InputStream OpenDecompressor(byte[] data, out byte[] buffer)
    {
        // Not disposed here, because the returned stream still reads from it.
        var packed = new MemoryStream(data);
        using var header = new BinaryReader(packed, Encoding.UTF8, leaveOpen: true);
        var length = header.ReadInt32();
        buffer = length >= 0 ? new byte[length] : throw new InvalidDataException("The file gives a negative length.");
        return new BZip2InputStream(packed);
    }
}
