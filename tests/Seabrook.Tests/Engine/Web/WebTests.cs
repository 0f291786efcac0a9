/*
 * Checks when and in what order Web completes its requests, with a ScriptedTransport in place of
 * the network. Each test makes its world before it sends, because Web is static and is given no
 * world. Completions are heard only once the test steps the world.
 */
namespace Seabrook.Tests;

public sealed class WebTests
{
    private static readonly WebRequest Ping = WebRequest.Get("http://server.test/ping");

    [Fact]
    public void Requests_complete_in_order_in_a_later_frame_even_if_a_completion_throws()
    {
        using var world = new World(new WorldOptions { WebTransport = new ScriptedTransport(_ => WebResponse.Answer("pong")) });
        var heard = new List<string>();
        Web.Send(Ping, _ => throw new InvalidOperationException());
        Web.Send(Ping, _ =>
        {
            heard.Add("first");
            // Sent from inside a completion, this one has to wait for a later frame instead of
            // joining the round under way.
            Web.Send(Ping, _ => heard.Add("follow-up"));
        });
        Web.Send(Ping, response => heard.Add(response.Text));
        Assert.Empty(heard);

        world.Step();
        Assert.Equal(["first", "pong"], heard);
        world.Step(2);
        Assert.Equal(["first", "pong", "follow-up"], heard);
        // The first request's exception is counted, and the two behind it are still completed.
        Assert.Equal(1, world.Log.ExceptionCount);
    }

    [Fact]
    public void Offline_requests_fail_without_reaching_the_transport()
    {
        var transport = new ScriptedTransport(_ => WebResponse.Answer("pong"));
        using var world = new World(new WorldOptions { WebTransport = transport, IsOffline = true });

        var request = Web.Send(Ping);
        world.Step();

        Assert.Equal(WebOutcome.Error, request.Response.Outcome);
        Assert.Empty(transport.Requests);
    }

    [Fact]
    public void An_aborted_request_completes_once()
    {
        // A null answer leaves the request pending, so that there is something to abort.
        using var world = new World(new WorldOptions { WebTransport = new ScriptedTransport(_ => null) });
        var outcomes = new List<WebOutcome>();
        var request = Web.Send(Ping, response => outcomes.Add(response.Outcome));
        world.Step(5);
        Assert.False(request.IsDone);

        request.Abort();
        world.Step(5);

        Assert.Equal([WebOutcome.Aborted], outcomes);
    }
}
