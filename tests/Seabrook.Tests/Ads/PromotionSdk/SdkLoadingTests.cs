/*
 * Tests the way from starting the SDK to a stored and loaded ad, and above all how its failures
 * are reported. Scripted replies spoil one step at a time: the session, the ad request or the
 * resource download. The tests then read the error from a callback and count the requests that
 * went out. Load errors gather in _errors for interstitials alone, so the tests that read it load
 * that placement. Clearing Scripted brings back the local server's own replies, which lets a test
 * show that a later attempt succeeds.
 */
using System.Web;

namespace Seabrook.Tests;

public sealed class SdkLoadingTests : PromotionSdkTest
{
    private readonly List<AdErrorInfo> _errors = [];

    public SdkLoadingTests() => CrossPromotionCallbacks.OnInterstitialLoadFailedEvent += _errors.Add;

    [Fact]
    public void Queries_are_escaped_and_the_key_stays_out_of_the_log()
    {
        List<string> log = [];
        EngineLog.Received += line => log.Add(line.Message);
        // Unescaped, the ampersand would begin a second key parameter and the # would cut off the
        // rest of the query.
        CrossPromotionSdk.Initialize(Key, debugMode: true, new UserInformation("me&key=theirs #1"));
        Session.Run(0.1f);
        Load(AdType.Banner);

        var query = HttpUtility.ParseQueryString(new Uri(RequestsTo("request").Single().Url).Query);
        Assert.Equal(
            "device_model os_version app_version sdk_version screen_width screen_height timezone_offset_minutes key user_id ad_type",
            string.Join(' ', query.AllKeys));
        Assert.Equal((Key, "me&key=theirs #1", "banner"), (query["key"], query["user_id"], query["ad_type"]));
        Assert.EndsWith($$"""
            "timezone_offset_minutes":"0","key":"{{Key}}","user_id":"me&key=theirs #1","ad_id":"101"}
            """, RequestsTo("loaded").Single().BodyText);
        // The log shows the key as a run of x followed by its last four characters, WXYZ.
        Assert.Equal(3, log.Count(line => line.Contains("xWXYZ")));
        Assert.DoesNotContain(log, line => line.Contains(Key));
    }

    [Theory]
    [InlineData("busy", 503, AdErrorType.NetworkError, "Error: HTTP 503 / Message: busy")]
    [InlineData("", 200, AdErrorType.NetworkResultEmpty, "The result is empty.")]
    [InlineData("<html>", 200, AdErrorType.NetworkResultException, "Exception occured during parsing / ")]
    public void A_failed_start_is_reported_and_can_be_tried_again_once_at_a_time(string body, int status, AdErrorType kind, string message)
    {
        List<ErrorInfo> failures = [];
        CrossPromotionCallbacks.OnInitializeFailedEvent += failures.Add;
        Scripted["session"] = WebResponse.Answer(body, status);
        Initialize();
        Assert.Equal(kind, Assert.Single(failures).ErrorType);
        // Compared by its beginning, as the parser's own text follows the last of the three
        // messages.
        Assert.StartsWith(message, failures[0].Message);

        Scripted.Clear();
        // This start is still under way when the next call comes, and the third call finds the SDK
        // initialised. Neither of those sends anything, so the failed session request and this one
        // make two.
        CrossPromotionSdk.Initialize(Key, debugMode: true, userInformation: null);
        Initialize();
        Initialize();

        Assert.True(CrossPromotionSdk.IsInitialized());
        Assert.Equal(2, RequestsTo("session").Count());
    }

    /// <summary>
    /// The cases are no ad at all, an ad without a resource address, a placement type whose capital
    /// letter keeps it from matching, and two ads in one reply.
    /// </summary>
    [Theory]
    [InlineData("{}", AdErrorType.NoAdData)]
    [InlineData("""{"data":{"interstitial":{"placement_type":"interstitial"}}}""", AdErrorType.NoAdData)]
    [InlineData("""{"data":{"interstitial":{"placement_type":"Interstitial","resource_url":"x"}}}""", AdErrorType.NoAdData)]
    [InlineData("""{"data":{"banner":{"resource_url":"x"},"reward":{"resource_url":"y"}}}""", AdErrorType.NetworkResultException)]
    public void A_reply_without_a_usable_ad_fails_the_load(string reply, AdErrorType kind)
    {
        Scripted["request"] = WebResponse.Answer(reply);
        Load(AdType.Interstitial);

        Assert.Equal((AdType.Interstitial, kind), (Assert.Single(_errors).AdType, _errors[0].ErrorType));
    }

    [Theory]
    [InlineData("gif", 200, AdErrorType.NotSupportResource)]
    [InlineData("image", 404, AdErrorType.NetworkError)]
    [InlineData("image", 200, AdErrorType.NoAdResource)]
    [InlineData("video", 200, AdErrorType.TimeOutVideoPrepare)]
    public void A_bad_resource_fails_the_load_and_does_not_spoil_the_next(string kind, int status, AdErrorType error)
    {
        const string Picture = "/content/pictures/puffin_strip.png";
        Scripted[Picture] = WebResponse.Answer("neither picture nor video", status);
        ScriptAd(AdType.Interstitial, resource: Picture, kind: kind);
        Load(AdType.Interstitial);
        // Long enough for the video case, which fails by running out of time. The other cases must
        // not report a second error in these seconds.
        Session.Run(11);
        Assert.Equal(error, Assert.Single(_errors).ErrorType);
        Assert.Empty(ViewLogs);

        Scripted.Clear();
        // The same address again, so bad content kept from the first download would spoil this
        // load too.
        ScriptAd(AdType.Interstitial, resource: Picture);
        LoadAndShow(AdType.Interstitial);
    }

    [Fact]
    public void A_resource_that_cannot_be_stored_fails_the_load_after_its_download()
    {
        // A file where the cache folder would go, which cannot be set aside because a folder has the name it would take.
        var folder = CrossPromotionResources.CacheFolder.TrimEnd('/');
        AtomicFile.WriteAllText(folder, "in the way");
        Directory.CreateDirectory(folder + StoredFile.DamagedSuffix);

        Load(AdType.Interstitial);

        var error = Assert.Single(_errors);
        // A reply that cannot be parsed has the same error type, so the message is what tells a
        // failed save apart.
        Assert.Equal((AdErrorType.NetworkResultException, "Exception occured during saving resource"), (error.ErrorType, error.Message));
        Assert.Single(RequestsTo("/content/pictures/puffin_poster.png"));
        Assert.False(CrossPromotionSdk.IsLoaded(AdType.Interstitial));
    }

    [Fact]
    public void Addresses_that_end_alike_get_a_file_each_inside_a_cache_that_starts_empty()
    {
        var folder = CrossPromotionResources.CacheFolder;
        AtomicFile.WriteAllText(folder + "left-over", "");

        // Both addresses end in the same characters, which as a file name would clash and could
        // climb out of the folder.
        ScriptAd(AdType.Banner, id: 1, @"/content/pictures/puffin_strip.png?/..\..\x");
        Load(AdType.Banner);
        ScriptAd(AdType.Interstitial, id: 2, @"/content/pictures/puffin_letter.png?/..\..\x");
        Load(AdType.Interstitial);

        var files = new DirectoryInfo(folder).GetFiles();
        // The two pictures differ in length. Two distinct lengths mean that neither replaced the
        // other and that the empty left-over is gone, as it would add a third.
        Assert.Equal(2, files.DistinctBy(file => file.Length).Count());
        Assert.All(files, file => Assert.True(SafeName.IsValid(file.Name)));
    }

    [Fact]
    public void An_ad_is_requested_once_however_often_it_is_asked_for()
    {
        var loadedEvents = 0;
        CrossPromotionCallbacks.OnRewardLoadedEvent += _ => loadedEvents++;
        Initialize();

        // The next call arrives while this request is under way and joins it. The last finds the
        // ad loaded and raises the event again without a request, hence two events.
        CrossPromotionSdk.Load(AdType.Reward);
        Load(AdType.Reward);
        Load(AdType.Reward);

        Assert.Equal(2, loadedEvents);
        Assert.Single(RequestsTo("request"));
        Assert.Equal(["loaded"], ViewLogs);
    }
}
