/*
 * Checks the desktop services around the game: opening links, the device id, report files and the
 * login sheet. xUnit makes a new instance for each test, so each gets its own session, disposed
 * afterwards.
 */
using Seabrook.Playtest;

namespace Seabrook.Tests;

public sealed class PlatformTests : IDisposable
{
    private readonly GameSession _session = new();

    [Theory]
    [InlineData("https://seabrook.example/pp.html", true)]
    [InlineData("mailto:help@seabrook.example?subject=Hello%20there", true)]
    [InlineData("file:///etc/passwd", false)]
    [InlineData("/bin/sh", false)]
    [InlineData("javascript:alert(1)", false)]
    [InlineData("--help", false)]
    public void Only_web_and_mail_links_reach_the_system(string link, bool opens)
    {
        List<string> launched = [];
        // The launcher is replaced by one that only records, so a refused link shows as an empty
        // list and nothing really opens.
        var opener = new SystemLinkOpener(url =>
        {
            launched.Add(url);
            return true;
        });

        Assert.Equal(opens, opener.Open(link));
        Assert.Equal(opens ? [link] : [], launched);
    }

    [Fact]
    public void The_device_id_is_made_once_for_each_data_folder()
    {
        var id = PlatformServices.Device.UniqueId;

        // A second object on the same folder must give the same id, so it can't depend on the
        // instance.
        Assert.Equal(id, new DesktopDeviceFacts(Folders.Data).UniqueId);
        Assert.NotEqual(id, new DesktopDeviceFacts(Folders.Cache).UniqueId);
    }

    [Fact]
    public void A_report_file_stays_bounded_and_keeps_the_latest_records()
    {
        var folder = Path.Combine(Folders.Data, "Bounded");
        var file = new JsonLinesFile(Path.Combine(folder, "numbers.jsonl"), maxBytes: 40);

        for (var number = 100; number < 200; number++)
            file.Append(number);

        Assert.Equal(199, file.Read<int>().Last());
        // A hundred three-digit numbers far exceed 40 bytes. The folder as a whole may hold up to
        // twice the limit, so old records have to go.
        Assert.InRange(new DirectoryInfo(folder).GetFiles().Sum(part => part.Length), 40, 80);
    }

    [Theory]
    [InlineData("Social_Login_Confirm", true)]
    [InlineData("Common_Cancel", false)]
    public void The_login_sheet_answers_once(string button, bool isLoggedIn)
    {
        var answers = 0;
        PlatformServices.Social.LogIn([], () => answers++);
        _session.Run(1);

        _session.TapButton(button);
        // The sheet has already been answered, so Back must not call the handler again.
        _session.Press(Key.Back);

        Assert.Equal((1, isLoggedIn), (answers, PlatformServices.Social.IsLoggedIn));
    }

    public void Dispose() => _session.Dispose();
}
