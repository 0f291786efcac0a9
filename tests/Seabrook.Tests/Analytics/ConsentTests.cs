/*
 * Checks two consent requests: whether the tracking prompt is on, and which user group the player
 * belongs to. Serve replaces the session's transport with one that returns a scripted reply or,
 * for null, passes the request to the local server. A test sends its request, runs the session
 * briefly so that the answer arrives, and then checks the outcome. Doubtful replies must give the
 * same result as a refusal.
 */
using System.Web;
using Seabrook.Playtest;

namespace Seabrook.Tests;

public sealed class ConsentTests : IDisposable
{
    private readonly GameSession _session = new();

    /// <summary>
    /// The third case says yes in its body but comes with status 500, so the body alone is not
    /// enough. The others are an explicit 2, a reply without the setting, and text that is not
    /// JSON.
    /// </summary>
    [Theory]
    [InlineData(null, 200, true)]
    [InlineData("""{"return_data":{"ATT_ENABLE":2}}""", 200, false)]
    [InlineData("""{"return_data":{"ATT_ENABLE":1}}""", 500, false)]
    [InlineData("""{"return_code":"9"}""", 200, false)]
    [InlineData("<html>", 200, false)]
    public void The_prompt_is_on_only_when_the_service_clearly_says_so(string? reply, int status, bool isOn)
    {
        List<bool> answers = [];
        var transport = Serve(reply, status);

        new AppTrackingTransparencyServerRequest()
            .Send(AppIndexByBundleName.GetAppIndex(AppIndexByBundleName.KelpGarden), "1.4", answers.Add);
        _session.Run(0.1f);

        Assert.Equal([isOn], answers);
        // The request is a form whose packet_param field holds JSON, with the game index written
        // as a string.
        Assert.Equal(
            """{"game_index":"3","game_version":"1.4"}""",
            HttpUtility.ParseQueryString(transport.Requests.Single().BodyText)["packet_param"]);
    }

    [Theory]
    [InlineData(null, true, "b")]
    [InlineData("""{"success":true,"data":[]}""", false, "a")]
    [InlineData("""{"success":true}""", false, "a")]
    [InlineData("""{"success":false,"data":[{"user_group":"c"}]}""", false, "a")]
    public void The_group_is_taken_only_from_a_success_that_has_a_row(string? reply, bool isOn, string group)
    {
        Serve(reply);
        var manager = new Node().AddToScene().Add<AM_IDFAManager>();

        manager.RequestIDFAInfo();
        _session.Run(0.1f);

        Assert.Equal((isOn, group), (manager.isOn, manager.myGroup));
        // No instance stays registered once the reply is handled, whether it succeeded or not; the
        // reference held here still gives the result.
        Assert.Null(AM_IDFAManager.Instance);
        Assert.Empty(_session.Faults);
    }

    public void Dispose() => _session.Dispose();

    /// <summary>Without a reply, the local server answers.</summary>
    private ScriptedTransport Serve(string? reply, int status = 200)
    {
        var transport = new ScriptedTransport(request =>
            reply is null ? _session.Server.Answer(request) : WebResponse.Answer(reply, status));
        _session.World.Web.Transport = transport;
        return transport;
    }
}
