/*
 * Checks when a user id counts as valid and how a request for the advertising id ends when none
 * can be had. In both advertising tests the callback must have run by the time the request
 * returns, since no frame is run in between.
 */
namespace Seabrook.Tests;

public sealed class IdentityTests : IDisposable
{
    private readonly World _world = new();

    public void Dispose() => _world.Dispose();

    [Theory]
    [InlineData(null, false)]
    [InlineData("", false)]
    [InlineData("0", true)]
    public void Only_a_text_with_something_in_it_counts_as_an_id(string? id, bool isValid)
    {
        var user = new UserInformation(id, id);
        Assert.Equal((isValid, isValid), (user.IsUserIdValid, user.IsPUserIdValid));
    }

    [Fact]
    public void A_failing_plug_in_hands_over_to_the_system_and_the_caller_is_answered_once()
    {
        // FailingPlugin breaks both routes: its first call reports an error, and the fallback to
        // the system service throws. The caller still gets one answer, with no id and false, while
        // the log keeps the plug-in's error first.
        _world.Provide<INativePlugin>(new FailingPlugin());
        List<(string Id, bool Flag)> answers = [];

        AdId.GetAdId((id, flag) => answers.Add((id, flag)));

        Assert.Equal([("", false)], answers);
        Assert.Equal("no plug-in here", _world.Log.Problems[0].Message);
        Assert.All(_world.Log.Problems, line => Assert.Equal(LogType.Error, line.Type));
    }

    [Fact]
    public void The_desktop_has_no_advertising_id_and_answers_at_once_with_the_reason()
    {
        List<string> answers = [];

        AdvertisingId.RequestAdvertisingId((id, trackingEnabled, errorMsg) => answers.Add($"{id}|{trackingEnabled}|{errorMsg}"));

        // The reason comes as the third argument, next to an empty id and tracking off.
        Assert.Equal(["|False|This device has no advertising id."], answers);
    }

    private sealed class FailingPlugin : INativePlugin
    {
        public object? CallStatic(string className, string method, params object[] arguments) => null;

        public object? Call(object target, string method, params object[] arguments) => null;

        /// <summary>
        /// Reports failure through the callback rather than by throwing, which is what sends the
        /// request on to the fallback.
        /// </summary>
        public void GetAdvertisingIdentifier(Action<string, bool> onSuccess, Action<string> onError) => onError("no plug-in here");

        public (string Id, bool IsLimitAdTrackingEnabled) GetAdvertisingIdInfo() =>
            throw new PlatformNotSupportedException("no system service either");

        public string? GetAppSetId() => null;
    }
}
