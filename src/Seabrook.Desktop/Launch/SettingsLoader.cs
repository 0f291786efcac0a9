using System.Reflection;
using Microsoft.Extensions.Configuration;

namespace Seabrook.Desktop;

/// <summary>Gathers the settings from the data folder's file, the environment and the command line; the later source wins.</summary>
public static class SettingsLoader
{
    public const string FileName = "settings.json";
    public const string EnvironmentPrefix = "SEABROOK_";

    /// <param name="damage">Why the file was left out, if it is not JSON or cannot be read.</param>
    /// <exception cref="LaunchException">A value is of the wrong kind.</exception>
    public static GameSettings Load(LaunchOptions options, out string? damage)
    {
        var file = ReadFile(Path.GetFullPath(Path.Combine(options.DataFolder, FileName)), out damage);
        try
        {
            var settings = Bind(new ConfigurationBuilder().AddConfiguration(file).AddEnvironmentVariables(EnvironmentPrefix).Build());
            return settings with { Dev = settings.Dev || options.Dev, StartScene = options.Scene ?? settings.StartScene };
        }
        catch (InvalidOperationException exception)
        {
            throw new LaunchException($"Cannot read the settings: {exception.Message}", exception);
        }
    }

    private static IConfiguration ReadFile(string path, out string? damage)
    {
        damage = Directory.Exists(path) ? $"{FileName} cannot be read: it is a folder." : null;
        try
        {
            // An empty file, as an editor or a shell leaves it, holds no settings rather than damaged ones.
            if (damage is null && !(File.Exists(path) && File.ReadAllText(path).Trim().Length == 0))
                return new ConfigurationBuilder().AddJsonFile(path, optional: true).Build();
        }
        catch (InvalidDataException exception)
        {
            damage = $"{exception.Message} {exception.GetBaseException().Message}";
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            damage = $"{FileName} cannot be read: {StoredFile.Reason(exception)}.";
        }

        return new ConfigurationBuilder().Build();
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
