using System.Globalization;

namespace Seabrook.Game.Theming;

/// <summary>Puts numbers and terms on labels.</summary>
public static class Labels
{
    public static string Digits(int number) => number.ToString(CultureInfo.InvariantCulture);

    /// <summary>The text of a term, with its {0}, {1}, ... filled in when there are values.</summary>
    public static string Translate(string term, params ReadOnlySpan<object?> values) =>
        values.IsEmpty ? LocalizationText.GetText(term) : string.Format(CultureInfo.InvariantCulture, LocalizationText.GetText(term), values);

    public static void SetNumber(this Label label, int number) => label.Text = Digits(number);

    public static void SetTerm(this Label label, string term, params ReadOnlySpan<object?> values) => label.Text = Translate(term, values);
}
