namespace Vexlor.Language;

/// <summary>Tells the language and the country that the device is set to.</summary>
public interface ILanguageCode
{
    string GetLanguageCode();

    string GetCountryCode();

    string GetLanguageAndCountryCode();
}
