/*
 * Covers episode texts from spreadsheet to lookup: download and cache, removal of old version
 * folders, wrong columns, and the round trip of the texts in BundleSources. Most tests load
 * through DownloadLanguageText and read the result from LocalizationText, while the round trip
 * works on TermTable directly.
 */
namespace Seabrook.Tests;

public sealed class TextTests
{
    /// <summary>
    /// The last text is quoted because it holds a comma, doubled quotes and a line break. It is
    /// read back with single quotes and with \n in place of \r\n.
    /// </summary>
    private const string EpisodeFile =
        "Key,Type,Desc,English [en]\r\nEP19991_Title,Text,,Lighthouse\r\nLine,Text,,\"Well, \"\"{0}\"\"\r\nthen\"\r\n";

    [Fact]
    public void An_episodes_texts_are_downloaded_once_and_come_from_the_cache_in_the_next_run()
    {
        using var rig = new ClientRig();
        rig.Answer("/19991.csv", "Not found", status: 404);
        List<bool> results = [];
        DownloadLanguageText.Instance.CheckAndUpdateEpisodeText(19991, results.Add);
        rig.Run();
        Assert.False(LocalizationText.IsExistCurrentEpisodeText(19991));

        rig.Answer("/19991.csv", EpisodeFile);
        DownloadLanguageText.Instance.CheckAndUpdateEpisodeText(19991, results.Add);
        rig.Run();
        rig.Relaunch();
        // The relaunch has dropped the texts from memory, so what is read below must come from the
        // cache. No Run follows the next call, which means the text must be there when it returns.
        Assert.False(LocalizationText.IsExistCurrentEpisodeText(19991));
        DownloadLanguageText.Instance.CheckAndUpdateEpisodeText(19991, results.Add);

        Assert.Equal([false, true], results);
        Assert.Empty(rig.Requests);
        Assert.Equal("Well, \"12\"\nthen", LocalizationText.Format("Line", 12));
    }

    [Fact]
    public void Only_the_folders_of_older_text_versions_are_removed()
    {
        using var rig = new ClientRig();
        GameOptionInfo.Set(GameOptionId.Language_ver, 5);
        foreach (var name in (string[])["3", "5", "7", "tmp"])
            Directory.CreateDirectory(rig.PathOf($"Language/{name}"));

        // With version 5 set, folder 3 goes, while the newer 7 and the non-numeric tmp stay. The
        // removal happens within the call, without a Run.
        DownloadLanguageText.Instance.CheckAndUpdateEpisodeText(19991);

        Assert.Equal(["5", "7", "tmp"], Directory.GetDirectories(rig.PathOf("Language")).Select(Path.GetFileName).Order());
    }

    [Fact]
    public void A_file_with_the_wrong_columns_is_reported_and_an_unknown_term_stands_for_itself()
    {
        using var world = new World();

        DownloadLanguageText.Instance.LoadAdditionalData(19991, "Key,English\nLine,Hello");

        Assert.StartsWith("Bad Spreadsheet Format.", Assert.Single(world.Log.Problems).Message);
        Assert.Equal("Line", LocalizationText.GetText("Line"));
        Assert.Equal(["term Line"], world.MissingAssets);
    }

    [Fact]
    public void Every_episodes_texts_survive_the_trip_through_its_download()
    {
        foreach (var code in BundleSources.EpisodeCodes)
        {
            var source = TermTable.FromFiles(BundleSources.TextsOf(code));
            var downloaded = new TermTable();

            // ImportSpreadsheet returns its complaint as text, and an empty string means success.
            // The title check that follows matters because Assert.All passes on an empty table.
            Assert.Equal("", downloaded.ImportSpreadsheet(source.ToSpreadsheet()));
            Assert.Contains($"EP{code}_Title", downloaded.Terms);
            Assert.All(source.Terms, term => Assert.Equal(source.Find(term, 0), downloaded.Find(term, 0)));
        }
    }
}
