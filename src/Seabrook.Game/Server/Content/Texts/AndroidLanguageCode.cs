/*
 * Fetches one plug-in object when an instance is created, then calls it by method name for each
 * code.
 */
namespace Vexlor.Language;

/// <summary>Asks the phone's plug-in for the codes. Without a plug-in they are empty.</summary>
public sealed class AndroidLanguageCode : ILanguageCode
{
    private const string PluginClass = "com.vexlor.plugin.SystemLanguage";

    private readonly object? _pluginInstance = PlatformServices.Plugin.CallStatic(PluginClass, "Instance");

    public string GetLanguageCode() => Ask("getLanguageCode");

    public string GetCountryCode() => Ask("getCountryCode");

    public string GetLanguageAndCountryCode() => Ask("getLanguageAndCountryCode");

    /// <summary>
    /// A missing plug-in object, a null answer and an answer that is not a string all become "".
    /// </summary>
    private string Ask(string method) =>
        _pluginInstance is null ? "" : PlatformServices.Plugin.Call(_pluginInstance, method) as string ?? "";
}
