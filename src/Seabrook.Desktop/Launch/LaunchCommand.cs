/*
 * Turns the command line into LaunchOptions and the outcome into an exit code. Invoke describes
 * the options to the parser, whose action calls the play delegate and returns only when play has
 * ended.
 */
using System.CommandLine;

namespace Seabrook.Desktop;

/// <summary>The command line.</summary>
public static class LaunchCommand
{
    /// <summary>
    /// DoNotVerify gives the path even where the folder does not exist yet; otherwise the result
    /// would be empty and the data folder relative to the current directory.
    /// </summary>
    private static string DefaultDataFolder => Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        "SeabrookDays");

    /// <summary>Plays with the options given, or prints usage. Returns the exit code.</summary>
    public static int Invoke(string[] args, Action<LaunchOptions> play)
    {
        var dataFolder = new Option<string>("--data-dir")
        {
            Description = $"Where the saved game, the logs and {SettingsLoader.FileName} are kept.",
            HelpName = "DIR",
            DefaultValueFactory = _ => DefaultDataFolder,
        };
        var offline = new Option<bool>("--offline") { Description = "Play as if there were no connection." };
        var dev = new Option<bool>("--dev") { Description = "Switch the developer tools on." };
        // Without a default it stays null when not given, and the scene from the settings then
        // holds.
        var scene = new Option<string>("--scene") { Description = "Open this scene instead of the title screen.", HelpName = "NAME" };

        var command = new RootCommand($"{SeabrookGame.Title}: match blocks and furnish a town.") { dataFolder, offline, dev, scene };
        command.SetAction(line =>
        {
            try
            {
                var folder = line.GetRequiredValue(dataFolder);
                play(new LaunchOptions(folder, line.GetValue(offline), line.GetValue(dev), line.GetValue(scene)));
                return 0;
            }
            catch (LaunchException exception)
            {
                // Only a LaunchException becomes a plain line and exit code 1; others pass through
                // to the caller.
                Console.Error.WriteLine(exception.Message);
                return 1;
            }
        });

        // Signals are the game loop's business, and a crash should reach the crash log.
        var invocation = new InvocationConfiguration { ProcessTerminationTimeout = null, EnableDefaultExceptionHandler = false };
        // Usage and parse errors are answered by the library, without running the action above.
        return command.Parse(args).Invoke(invocation);
    }
}
