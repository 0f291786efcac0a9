/*
 * Gives the promotion tests a running game session, helpers that script replies, load and show ads
 * and tap their controls, and views of what was sent. The helpers build on one another:
 * LoadAndShow calls Load, which initialises the SDK if that has not been done. ServeRatio and
 * ScriptAd prepare what the server will say, so they come before the load they are meant for. Each
 * helper that sends something also runs the session briefly, because replies arrive as its clock
 * advances.
 */
using System.Text.Json.Nodes;
using Seabrook.LocalServer;
using Seabrook.Playtest;

namespace Seabrook.Tests;

/// <summary>A session whose requests are recorded and go to the local server, but for those whose answer a test has scripted.</summary>
public abstract class PromotionSdkTest : IDisposable
{
    protected const string Key = "0123456789abWXYZ";

    private readonly ScriptedTransport _transport;

    protected PromotionSdkTest()
    {
        // Scripted is consulted at each request, so entries added or cleared in the middle of a
        // test count from the next request on.
        Session.World.Web.Transport = _transport = new ScriptedTransport(request =>
            Scripted.TryGetValue(PathOf(request), out var answer) ? answer : Session.Server.Answer(request));
    }

    protected GameSession Session { get; } = new();

    /// <summary>Answers by path, without the service's root.</summary>
    protected Dictionary<string, WebResponse> Scripted { get; } = [];

    protected IEnumerable<WebRequest> Requests => _transport.Requests;

    /// <summary>
    /// Keeps the order of sending, which tests compare. Session and ad requests are not PUTs and
    /// drop out.
    /// </summary>
    protected IEnumerable<string> ViewLogs =>
        Requests.Where(request => request.Method == HttpMethod.Put && request.Url.Contains("/promotion/")).Select(PathOf);

    protected static IReadOnlyList<string> OpenedLinks => ((RecordingLinkOpener)PlatformServices.Links).Opened;

    public void Dispose()
    {
        // Copied before the session goes and asserted after it, so a failed assertion cannot leave
        // the session undisposed.
        var faults = Session.Faults.ToList();
        Session.Dispose();
        Assert.Empty(faults);
    }

    protected IEnumerable<WebRequest> RequestsTo(string path) => Requests.Where(request => PathOf(request) == path);

    /// <summary>
    /// Throws if no click was sent, and gives an empty string if the click has no params.
    /// </summary>
    protected string LastClick() => JsonNode.Parse(RequestsTo("click").Last().Body)?["params"]?.ToJsonString() ?? "";

    protected void ServeRatio(int percentage) => Session.StartServer(GameTables.Shipped with
    {
        HouseAds = GameTables.Shipped.HouseAds.ToDictionary(entry => entry.Key, entry => entry.Value with { Ratio = percentage }),
    });

    /// <summary>
    /// The ad sits under the banner key whatever its placement, which placement_type names. The
    /// resource gets the local server's address in front, so its path can be scripted too.
    /// </summary>
    protected void ScriptAd(
        AdType placement,
        int id = 7,
        string resource = "/content/pictures/puffin_strip.png",
        string kind = "image",
        int skippableAfter = 0,
        string landing = "https://apps.example/puffin",
        bool startsMuted = false) =>
        Scripted["request"] = WebResponse.Answer(FieldJson.ToJson(new RequestResultData
        {
            data = new()
            {
                banner = new()
                {
                    ad_id = id,
                    placement_type = AdTypeUtils.ToArrayString([placement]),
                    resource_type = kind,
                    resource_url = GameSettings.Current.LocalServerAddress + resource,
                    skippable_after = skippableAfter,
                    landing_destination = landing,
                    start_as_muted = startsMuted ? 1 : 0,
                },
            },
        }));

    protected void Initialize()
    {
        CrossPromotionSdk.Initialize(Key, debugMode: true, userInformation: null);
        Session.Run(0.1f);
    }

    protected void Load(AdType placement)
    {
        if (!CrossPromotionSdk.IsInitialized())
            Initialize();

        CrossPromotionSdk.Load(placement);
        Session.Run(0.2f);
    }

    protected void LoadAndShow(AdType placement)
    {
        Load(placement);
        CrossPromotionSdk.Show(placement);
        Assert.True(CrossPromotionSdk.IsShowing(placement));
    }

    protected bool IsShown(string nodeName) => ShownNode(nodeName) is not null;

    protected void TapControl(string nodeName) =>
        Session.Tap(ShownNode(nodeName) ?? throw new InvalidOperationException($"\"{nodeName}\" is not on screen."));

    protected bool Reads(string text) => Session.World.Objects.All<Label>().Any(label => label.Text == text);

    /// <summary>
    /// Drops host and query: ".../promotion/v1/loaded?x=1" becomes "loaded", while
    /// "/content/pictures/a.png" keeps its leading slash.
    /// </summary>
    private static string PathOf(WebRequest request) => new Uri(request.Url).AbsolutePath.Replace("/promotion/v1/", "");

    /// <summary>
    /// Among active nodes of the same name the last in tree order wins.
    /// </summary>
    private Node? ShownNode(string name) => Session.World.Objects.TopNodes
        .SelectMany(top => top.SelfAndDescendants())
        .LastOrDefault(node => node.Name == name && node.IsActiveInWorld);
}
