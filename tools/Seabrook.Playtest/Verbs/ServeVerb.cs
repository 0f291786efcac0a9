/*
 * Serves the local backend over HTTP until interrupted. The address goes to standard output, where
 * a script can pick it up, and damage or failure to standard error.
 */
using System.CommandLine;
using Seabrook.LocalServer;

namespace Seabrook.Playtest;

/// <summary>Runs the local server by itself.</summary>
internal static class ServeVerb
{
    public static Command Create()
    {
        var port = new Option<ushort>("--port") { Description = "The port on 127.0.0.1; any free one if left out." };
        var folder = new Option<DirectoryInfo>("--data-dir") { Description = "Where the accounts are kept; in memory if left out." };
        var verb = new Command("serve", "Runs the local server until it is interrupted, and prints its address.") { port, folder };
        verb.SetAction((given, interrupted) => RunAsync(given.GetValue(port), given.GetValue(folder), interrupted));
        return verb;
    }

    private static async Task<int> RunAsync(int port, DirectoryInfo? folder, CancellationToken interrupted)
    {
        try
        {
            using var backend = new LocalBackend(new BackendOptions { DataFolder = folder?.FullName });
            // Damage is only told; the server starts all the same.
            if (backend.Damage is { } damage)
                Console.Error.WriteLine(damage);

            // Declared after the backend, so it is disposed first and does not outlive what it
            // serves.
            using var host = HttpHost.Start(backend, port);
            Console.WriteLine(host.Address);
            // Waits for the interruption. Without SuppressThrowing the cancelled delay would
            // throw, and the normal way to stop would not reach exit code 0.
            await Task.Delay(Timeout.Infinite, interrupted).ConfigureAwait(ConfigureAwaitOptions.SuppressThrowing);
            return 0;
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            Console.Error.WriteLine(exception.Message);
            return 1;
        }
    }
}
