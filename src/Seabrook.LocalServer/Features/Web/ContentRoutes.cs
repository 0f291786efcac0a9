using System.Collections.Concurrent;
using System.Globalization;

namespace Seabrook.LocalServer;

/// <summary>The content server: bundles, episode texts and thumbnails, the same for both content sets.</summary>
/// <remarks>A name in a request is only ever looked up among what exists. It never becomes part of a file's path.</remarks>
internal static class ContentRoutes
{
    /// <summary>It never has to change, because a manifest tells each bundle's version by its hash.</summary>
    public const int BundleVersion = 1;

    private const string Root = "/content/{set}/episode_data";

    private static readonly ConcurrentDictionary<string, byte[]> Made = new();

    public static void Map(Router routes)
    {
        routes.Get(Root + "/AssetBundleFiles/Real/android/{version}/{name}", Bundle);
        routes.Get(Root + "/android/{version}/{name}", Bundle);
        routes.Get(Root + "/Language/Real/{version}/{code}.csv", Texts);
        routes.Get(Root + "/EpisodeSelectImages/Real/{version}/Img_episode_{code}.jpg", call => Thumbnail(call, "image/jpeg", ToJpeg));
        routes.Get(Root + "/EpisodeSelectImages/Real/{version}/Img_episode_{code}.png", call => Thumbnail(call, "image/png", ToPng));

        static byte[] ToJpeg(Sprite picture) => picture.ToJpeg();
        static byte[] ToPng(Sprite picture) => picture.ToPng();
    }

    private static WebResponse Bundle(WebCall call)
    {
        var bundle = BundleSources.Find(call["name"]) ?? throw RefusalException.NotFound("bundle");
        return Answers.Bytes(Made.GetOrAdd(bundle.Name, _ => BundleFile.Pack(bundle)), "application/zip");
    }

    // The default file is for corrections to the texts that ship with the game, and there are none.
    private static WebResponse Texts(WebCall call) => Answers.Text(
        call["code"] == $"{DefineValues.DefaultDownloadFileCode}"
            ? new TermTable { Languages = { "English" } }.ToSpreadsheet()
            : TermTable.FromFiles(BundleSources.TextsOf(EpisodeCodeOf(call))).ToSpreadsheet(),
        "text/csv");

    private static WebResponse Thumbnail(WebCall call, string contentType, Func<Sprite, byte[]> encode)
    {
        var code = EpisodeCodeOf(call);
        var path = Path.Combine(BundleSources.FolderOf(code), $"{code}_thumb.svg");
        var picture = Made.GetOrAdd($"{contentType} {code}", name => encode(Sprite.FromSvg(name, File.ReadAllText(path))));
        return Answers.Bytes(picture, contentType);
    }

    private static int EpisodeCodeOf(WebCall call) =>
        int.TryParse(call["code"], CultureInfo.InvariantCulture, out var code) && call.Tables.Episodes.ContainsKey(code)
            ? code
            : throw RefusalException.NotFound("episode");
}
