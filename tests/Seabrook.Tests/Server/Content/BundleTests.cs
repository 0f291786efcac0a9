/*
 * Follows an episode's bundle from request to use: which episode loads without a server, where a
 * later one is fetched from, what is fetched ahead and which packed data is refused. The client
 * tests create a ClientRig, set its answers and options, and call Start, because the loader must
 * be ready before an episode is requested. Fetch then starts a download and runs the rig until the
 * callback has answered. Serve turns the rig into a server that packs bundles from BundleSources.
 */
using System.IO.Compression;

namespace Seabrook.Tests;

public sealed class BundleTests
{
    private const string ThirdEpisode = "episodedata002-1";

    [Theory]
    [InlineData(true)]
    [InlineData(false)] // online, but the server has no bundles
    public void The_first_episode_needs_no_server(bool offline)
    {
        using var rig = new ClientRig(offline: offline);
        rig.Answer("", "Not found", status: 404);
        GameOptionInfo.Set(GameOptionId.Intergrated_episode_code, 10021);
        // Differs from the 10011 expected below, so that result cannot be this setting read back.
        DataManager.EpisodeProgress.currentEpisodeCode = 10021;
        Start(rig);

        var episode = Fetch(rig, 1, 1)?.LoadEpisode();

        Assert.Equal(10011, DataManager.CurrentEpisodeCode);
        Assert.NotNull(Sprites.Get(episode?.spriteMainBG));
        Assert.True(LocalizationText.IsExistCurrentEpisodeText(10011));
        // Fetch insists on one callback, so a failed download must be reported as null and not by
        // silence.
        Assert.Null(Fetch(rig, 2, 1));

        Assert.True(AssetBundleDataManager.Instance.UnloadAssetBundle("episodedata001-1"));
        Assert.Null(Sprites.Find("10011_room"));
    }

    /// <summary>
    /// Episode 2, part 1 has the code 10021. With the option at 0 it is requested from the first
    /// folder, and with the option at that same code from the second.
    /// </summary>
    [Theory]
    [InlineData(0, "seabrook_vale/episode_data/AssetBundleFiles/Real/android/2020_0/")]
    [InlineData(10021, "lagoonia_grove/episode_data/android/2020_0/")]
    public void A_later_episode_is_downloaded_from_its_set_and_then_cached(int firstIntegrated, string folder)
    {
        using var rig = new ClientRig();
        Serve(rig);
        GameOptionInfo.Set(GameOptionId.Intergrated_episode_code, firstIntegrated);
        Start(rig);
        Assert.False(EpisodeAssetManager.IsDownloadedEpisode(2, 1, 10021, false));

        AssetBundle? first = null;
        EpisodeAssetManager.StartDownloadEpisodeData(2, 1, null, bundle => first = bundle);
        // Arguments are evaluated left to right, so the rig has run by the time first is read. Two
        // requests for one bundle must share one object.
        Assert.Same(Fetch(rig, 2, 1), first);
        Assert.Contains(rig.Requests, request => request.Url.EndsWith(folder + ThirdEpisode, StringComparison.Ordinal));

        rig.Relaunch(offline: true);
        Start(rig);
        Assert.True(EpisodeAssetManager.IsDownloadedEpisode(2, 1, 10021, false));
        Assert.Equal(10021, Fetch(rig, 2, 1)?.LoadEpisode()?.EpisodeCode);
    }

    [Theory]
    [InlineData(10011, "episodedata002-1")] // of the next two, one ships with the game
    [InlineData(10012, "episodedata002-1 episodedata002-2")]
    [InlineData(10022, "")]
    public void The_two_episodes_after_the_last_open_one_are_fetched_ahead(int lastOpen, string fetched)
    {
        using var rig = new ClientRig();
        Serve(rig);
        Start(rig);
        DataManager.EpisodeProgress.episodeProgressInfo =
            [.. ((int[])[10011, 10012, 10021, 10022]).Select(code => new EpisodeProgressInfo { episodeCode = code })];

        EpisodeAssetManager.CheckAndDownloadLatterEpisodes(lastOpen);
        rig.Run();

        // Join keeps the order of the requests, so 10012 must ask for 10021 (002-1) before 10022
        // (002-2).
        var names = rig.Requests.Select(request => request.Url.Split('/')[^1]);
        Assert.Equal(fetched, string.Join(' ', names.Where(name => name.StartsWith("episodedata", StringComparison.Ordinal))));
    }

    [Fact]
    public void A_download_that_is_not_the_version_in_the_manifest_is_neither_used_nor_cached()
    {
        using var rig = new ClientRig();
        Serve(rig);
        // The substitute is a well-formed bundle of another episode, so the refusal comes from the
        // mismatch and not from damaged data.
        rig.Answer(ThirdEpisode, _ => WebResponse.Answer(BundleFile.Pack(BundleSources.Find("episodedata001-1")!)));
        Start(rig);

        Assert.Null(Fetch(rig, 2, 1));
        Assert.False(EpisodeAssetManager.IsDownloadedEpisode(2, 1, 10021, false));
    }

    [Theory]
    [InlineData("../cacheUserInfo.dat")]
    [InlineData("unlisted.svg")]
    public void A_bundle_with_a_foreign_entry_is_rejected(string entry)
    {
        using var packed = new MemoryStream();
        packed.Write(BundleFile.Pack(new AssetBundle("room", new Dictionary<string, byte[]> { ["a.svg"] = [1] })));
        // An archive in Update mode writes its changes when disposed, so the block must end before
        // ToArray, which still works on the closed stream.
        using (var zip = new ZipArchive(packed, ZipArchiveMode.Update))
            zip.CreateEntry(entry);

        Assert.Throws<InvalidDataException>(() => BundleFile.Unpack("room", packed.ToArray()));
    }

    private static void Serve(ClientRig rig) => rig.Answer("", request => BundleSources.Find(request.Url.Split('/')[^1]) is { } bundle
        ? WebResponse.Answer(BundleFile.Pack(bundle))
        : WebResponse.Answer("Not found", 404));

    private static void Start(ClientRig rig)
    {
        AssetBundleDataManager.Instance.InitAssetBundleLoader();
        rig.Session.RunUntil(() => AssetBundleDataManager.Instance.IsReady);
    }

    private static AssetBundle? Fetch(ClientRig rig, int number, int part)
    {
        List<AssetBundle?> answers = [];
        EpisodeAssetManager.StartDownloadEpisodeData(number, part, null, answers.Add);
        rig.Run();
        return Assert.Single(answers);
    }
}
