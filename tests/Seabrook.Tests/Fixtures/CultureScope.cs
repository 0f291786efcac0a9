using System.Globalization;

namespace Seabrook.Tests;

/// <summary>Puts the test on a machine with other number and date formats, until it is disposed.</summary>
internal sealed class CultureScope : IDisposable
{
    private readonly CultureInfo _before = CultureInfo.CurrentCulture;

    public CultureScope(string name) => CultureInfo.CurrentCulture = new CultureInfo(name);

    /// <summary>Decimal commas, and the day before the month.</summary>
    public static CultureScope German() => new("de-DE");

    public void Dispose() => CultureInfo.CurrentCulture = _before;
}
