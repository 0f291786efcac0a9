using System.Globalization;
using System.Security.Cryptography;

namespace AssetBundleManager;

/// <summary>Names one version of some content. The default, all zeros, names none.</summary>
public readonly record struct Hash128(UInt128 Value)
{
    public bool IsValid => Value != 0;

    public static Hash128 Of(ReadOnlySpan<byte> content) => Parse(Convert.ToHexString(SHA256.HashData(content), 0, 16));

    /// <summary>Reads hexadecimal digits; anything else gives the default.</summary>
    public static Hash128 Parse(string? text) =>
        UInt128.TryParse(text, NumberStyles.AllowHexSpecifier, CultureInfo.InvariantCulture, out var value) ? new(value) : default;

    public override string ToString() => Value.ToString("x32", CultureInfo.InvariantCulture);
}
