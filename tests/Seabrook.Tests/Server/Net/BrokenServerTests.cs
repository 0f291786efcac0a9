using System.Net.Sockets;
using System.Text;

namespace Seabrook.Tests;

/// <summary>The client against a real socket that answers as no working server would.</summary>
public sealed class BrokenServerTests
{
    public enum Ending
    {
        KeptForReplay,
        CalledBack,
        Dropped,
        Told,
        ErrorPopup,
        Restart,
    }

    [Theory]
    [InlineData(null, Ending.KeptForReplay)] // silence
    [InlineData("HTTP/1.0 200 OK\r\n\r\n", Ending.KeptForReplay)]
    [InlineData("not HTTP at all", Ending.KeptForReplay)]
    [InlineData("HTTP/1.0 502 Bad Gateway\r\n\r\n<html>", Ending.KeptForReplay)]
    [InlineData("HTTP/1.0 200 OK\r\n\r\n<html>", Ending.CalledBack)]
    [InlineData("HTTP/1.0 400 Bad\r\n\r\n{\"result\":false,\"error\":2}", Ending.Told)]
    [InlineData("HTTP/1.0 400 Bad\r\n\r\n{\"result\":true,\"error\":442}", Ending.ErrorPopup)]
    [InlineData("HTTP/1.0 401 No\r\n\r\n{\"result\":false,\"error\":401}", Ending.Restart)]
    public async Task Each_kind_of_failure_ends_in_its_own_way(string? reply, Ending expected)
    {
        using var listener = new TcpListener(System.Net.IPAddress.Loopback, 0);
        listener.Start();
        var received = reply is null ? null : Task.Run(() => ReplyOnce(listener, reply));

        var (ending, device) = Send($"http://{listener.LocalEndpoint}", timeout: reply is null ? 0.05f : 120);

        Assert.Equal(expected, ending);
        if (received is null)
            return;

        var request = await received;
        Assert.StartsWith("POST /api/cash/use HTTP/1.1\r\n", request);
        Assert.Contains("\r\nContent-Type: application/json\r\n", request);
        Assert.EndsWith(
            $$"""{"messageIdx":15235,"messageType":502,"version":0,"uri":"/cash/use","tb_uid":"7","device_id":"{{device}}","""
            + """ "device":"android","isFromFailedCache":false,"type":3,"phase":0}""".TrimStart(),
            request);
    }

    private static (Ending Ending, string Device) Send(string address, float timeout)
    {
        using var rig = new ClientRig();
        using var http = new HttpTransport();
        var hasCalledBack = false;
        GameSettings.Current = GameSettings.Current with { LocalServerAddress = address };

        // Only the first attempt goes out; a replay stays in flight.
        rig.Answer("/cash/use", request => rig.Messages.Count == 1
            ? http.SendAsync(request.WithTimeout(timeout), _ => { }, CancellationToken.None).GetAwaiter().GetResult()
            : null);
        NetworkMessageFunctions.Net_UseJewel(Enum_JewelUseType.Buy5Life, 50, _ => hasCalledBack = true);
        rig.Run(2);

        var ending = SceneController.ThisSceneName == EnumSceneNames._1_Login ? Ending.Restart
            : rig.Session.Popup is ErrorPopup ? SceneController.IsAwaitingRestart ? Ending.ErrorPopup : Ending.Told
            : !hasCalledBack ? Ending.Dropped
            : rig.Core.GetFailedMsgQSize == 1 ? Ending.KeptForReplay
            : Ending.CalledBack;
        return (ending, DefineValues.DeviceUniqueID);
    }

    private static async Task<string> ReplyOnce(TcpListener listener, string reply)
    {
        using var socket = await listener.AcceptSocketAsync();
        var (request, buffer) = ("", new byte[4096]);
        while (!request.EndsWith('}') && await socket.ReceiveAsync(buffer) is > 0 and var count)
            request += Encoding.UTF8.GetString(buffer, 0, count);

        await socket.SendAsync(Encoding.UTF8.GetBytes(reply));
        return request;
    }
}
