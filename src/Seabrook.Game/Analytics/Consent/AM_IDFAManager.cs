/*
 * Answers for a platform without an advertiser identifier: the version and prompt checks are
 * false, and asking for authorization does nothing. The working part is the group lookup, in which
 * RequestIDFAInfo posts the device's id and language and OnRequestFinished turns the reply into
 * isOn and myGroup. The component destroys its node in Awake, so Instance can be null.
 */
namespace Seabrook.Game.Analytics;

/// <summary>Looks after the advertiser identifier where the platform has one. This one has none, so it goes as soon as it wakes.</summary>
public sealed class AM_IDFAManager : Behaviour
{
    private const int TimedOutCode = 1;
    private const int FailedCode = 255;

    public bool isIos14;
    public bool isOn;
    public string myGroup = "a";

    public static AM_IDFAManager? Instance
    {
        get
        {
            var state = World.State<State>();
            // Searches again when the remembered component is gone, and keeps a newly found one
            // across scene changes.
            if (!state.Instance.IsAlive())
            {
                state.Instance = World.Current.Objects.Find<AM_IDFAManager>();
                state.Instance?.Node.KeepAcrossScenes();
            }

            return state.Instance;
        }
    }

    public void InitIDFA() => isIos14 = false;

    public bool CheckVersionIOS14() => false;

    public bool IsAbleToShowIDFA() => false;

    public void RequestAuthorization() { }

    public void RequestIDFAInfo() => RequestInfo(
        $"{GameSettings.Current.StudioServerAddress}/common/api.php",
        new Dictionary<string, string>
        {
            ["device_id"] = PlatformServices.Device.UniqueId,
            ["language"] = PlatformServices.Device.Language,
            ["cmd"] = "get_idfa_info",
        });

    /// <summary>
    /// Whatever the address and fields, the reply goes to the same handler and must have the shape
    /// of IDFAResponse.
    /// </summary>
    public void RequestInfo(string apiAddr, IReadOnlyDictionary<string, string> fields) =>
        Web.Send(WebRequest.PostForm(apiAddr, fields.Select(field => (field.Key, field.Value))), OnRequestFinished);

    protected override void Awake() => Node.Destroy();

    private void OnRequestFinished(WebResponse response)
    {
        if (!response.IsSuccess)
        {
            // A failed request leaves isOn and myGroup as they were, unlike an unusable reply,
            // which turns isOn off.
            Log.Error($"request error : {(response.Outcome == WebOutcome.TimedOut ? TimedOutCode : FailedCode)}");
            return;
        }

        Log.Info($"response.DataAsText : {response.Text}");
        Log.Info("ParseResponseData : virtual function call");
        // Only the first row counts, and a successful reply with no rows is handled as a failure
        // below.
        if (FieldJson.TryFromJson<IDFAResponse>(response.Text, out var reply) && reply is { success: true, data: [{ } row, ..] })
        {
            (isOn, myGroup) = (true, row.user_group);
            return;
        }

        isOn = false;
        Log.Error($"recv responseData failed : {response.Text}");
    }

    private sealed class State
    {
        public AM_IDFAManager? Instance { get; set; }
    }
}
