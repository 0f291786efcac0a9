/*
 * Returns the key itself as the text; Format ignores its arguments, so placeholders in a key come
 * back unfilled.
 */
namespace Seabrook.Game.Server;

public static class LocalizationText
{
    public static string GetText(string textKey) => textKey;

    public static string Format(string textKey, params object?[] args) => textKey;
}
