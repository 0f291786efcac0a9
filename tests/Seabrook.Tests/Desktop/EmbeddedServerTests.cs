/*
 * Checks which services EmbeddedServer provides for given settings. Join returns settings whose
 * local address differs from the given one when a server was started, and the world then shows
 * which services were registered.
 */
using Seabrook.Desktop;

namespace Seabrook.Tests;

public sealed class EmbeddedServerTests
{
    [Theory]
    [InlineData(null, "", true, true)]
    [InlineData(null, "https://game.example/api", true, false)]
    [InlineData("http://127.0.0.1:8080", "", false, false)]
    public void The_server_starts_for_whatever_the_settings_leave_to_it(
        string? localServer, string gameServer, bool starts, bool takesPurchases)
    {
        using var world = new World();
        var given = new GameSettings { GameServerAddress = gameServer };
        // A null row keeps the default local address, which is what lets the server start.
        given = given with { LocalServerAddress = localServer ?? given.LocalServerAddress };
        using var server = new EmbeddedServer(given, world.Folders.Data);

        var settings = server.Join(world);

        Assert.Equal(starts, settings.LocalServerAddress != given.LocalServerAddress);
        Assert.Equal(takesPurchases, world.FindService<IPurchaseLedger>() is not null);
        Assert.NotNull(world.FindService<IFirstRunCopies>());
    }
}
