using Seabrook.LocalServer;

namespace Seabrook.Desktop;

/// <summary>The local server inside the game's own process. It starts on another thread, while the window opens.</summary>
public sealed class EmbeddedServer : IDisposable
{
    private readonly GameSettings _settings;
    private readonly Task _starting;
    private LocalBackend? _backend;
    private HttpHost? _host;

    public EmbeddedServer(GameSettings settings, string dataFolder)
    {
        _settings = settings;
        _starting = Task.Run(() => Start(dataFolder));
    }

    /// <summary>Waits for the server, gives the world what it needs of it, and returns the settings with its address.</summary>
    /// <exception cref="LaunchException">The server cannot start.</exception>
    public GameSettings Join(World world)
    {
        try
        {
            _starting.GetAwaiter().GetResult();
            world.Provide<IFirstRunCopies>(new FirstRunCopies(GameTables.Shipped));
        }
        catch (Exception exception) when (exception is IOException or InvalidDataException or UnauthorizedAccessException)
        {
            var advice = exception is InvalidDataException ? "" : " Allow writing to it, or choose another data folder with --data-dir.";
            throw new LaunchException($"Cannot start the local server: {exception.Message}{advice}", exception);
        }

        _backend?.Damage?.Announce();
        if (_backend is not null && IsLocal(_settings.GameServerAddress))
        {
            world.Provide<IPurchaseLedger>(_backend);
            world.Provide<ISeasonCalendar>(_backend);
        }

        return _host is null ? _settings : _settings with { LocalServerAddress = _host.Address };
    }

    public void Dispose()
    {
        _starting.ConfigureAwait(ConfigureAwaitOptions.SuppressThrowing).GetAwaiter().GetResult();
        _host?.Dispose();
        _backend?.Dispose();
    }

    /// <summary>Whether an address was left to the local server, and that server was not itself said to be elsewhere.</summary>
    private static bool IsLocal(string address) =>
        address.StartsWith(new GameSettings().LocalServerAddress + "/", StringComparison.Ordinal);

    private void Start(string dataFolder)
    {
        if (!_settings.ServiceAddresses.Any(IsLocal))
            return;

        _backend = new LocalBackend(new BackendOptions { DataFolder = dataFolder, Seed = Random.Shared.Next() });
        _host = HttpHost.Start(_backend);
    }
}
