using System.Globalization;

namespace MorvUtil;

/// <summary>Number texts.</summary>
public static class StringUtil
{
    /// <summary>The number with its digits grouped in threes: 1,234,567.</summary>
    public static string FormatNumber(long sc) => sc.ToString("##,##0", CultureInfo.InvariantCulture);
}
