/*
 * Hashes a stream or a text with an MD5 instance supplied by the caller, and verifies a digest by
 * hashing again and comparing without regard to letter case.
 */
using System.Security.Cryptography;
using System.Text;

namespace Seabrook.Game.Framework;

/// <summary>MD5 digests as 32 lower-case hexadecimal digits.</summary>
public static class Md5Ex
{
    /// <summary>
    /// Hashing starts at the stream's current position, so rewind one that has been read.
    /// </summary>
    public static string GetMd5Hash(MD5 md5Hash, Stream stream) => Convert.ToHexStringLower(md5Hash.ComputeHash(stream));

    public static string GetMd5Hash(MD5 md5Hash, string input) =>
        Convert.ToHexStringLower(md5Hash.ComputeHash(Encoding.UTF8.GetBytes(input)));

    public static bool VerifyMd5Hash(MD5 md5Hash, Stream stream, string hash) =>
        GetMd5Hash(md5Hash, stream).Equals(hash, StringComparison.OrdinalIgnoreCase);

    public static bool VerifyMd5Hash(MD5 md5Hash, string input, string hash) =>
        GetMd5Hash(md5Hash, input).Equals(hash, StringComparison.OrdinalIgnoreCase);
}
