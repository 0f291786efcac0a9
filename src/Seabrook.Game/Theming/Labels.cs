/*
 * Writes numbers with the invariant culture, so 1234 reads "1234" whatever the device's language,
 * and fills terms through LocalizationText.
 */
using System.Globalization;

namespace Seabrook.Game.Theming;

/// <summary>Puts numbers and terms on labels.</summary>
public static class Labels
{
    public static string Digits(int number) => number.ToString(CultureInfo.InvariantCulture);

    public static void SetNumber(this Label label, int number) => label.Text = Digits(number);

    public static void SetTerm(this Label label, string term, params object?[] values) =>
        label.Text = LocalizationText.Format(term, values);
}
