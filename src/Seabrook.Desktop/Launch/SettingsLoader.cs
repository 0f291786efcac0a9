using System.Reflection;
using Microsoft.Extensions.Configuration;

namespace Seabrook.Desktop;

/// <summary>Gathers the settings from the data folder's file, the environment and the command line; the later source wins.</summary>
public static class SettingsLoader
{
    public const string FileName = "settings.json";
    public const string EnvironmentPrefix = "SEABROOK_";

    /// <exception cref="LaunchException">The file is damaged, or a value is of the wrong kind.</exception>
    public static GameSettings Load(LaunchOptions options)
    {
        try
        {
            var settings = Bind(new ConfigurationBuilder()
                .AddJsonFile(Path.GetFullPath(Path.Combine(options.DataFolder, FileName)), optional: true)
                .AddEnvironmentVariables(EnvironmentPrefix)
                .Build());
            return settings with { Dev = settings.Dev || options.Dev, StartScene = options.Scene ?? settings.StartScene };
        }
        catch (Exception exception) when (exception is InvalidDataException or InvalidOperationException)
        {
            throw new LaunchException($"Cannot read the settings: {exception.Message}", exception);
        }
    }

    // Key by key, because binding the whole object writes every default back, and an unset address would stop following the local server.
    private static GameSettings Bind(IConfiguration configuration)
    {
        var settings = new GameSettings();
        foreach (var property in typeof(GameSettings).GetProperties(BindingFlags.Public | BindingFlags.Instance))
        {
            if (property.CanWrite && configuration.GetSection(property.Name).Get(property.PropertyType) is { } value)
                property.SetValue(settings, value);
        }

        return settings;
    }
}
