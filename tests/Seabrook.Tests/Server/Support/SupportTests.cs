/*
 * Exercises the client's support features inside a ClientRig: the country lookup, the help button,
 * the inquiry mail and the screenshot upload. Each test builds a rig of its own and sets a canned
 * answer where it needs one. It starts the call, lets rig.Run() carry waiting work through, then
 * reads static state or what the rig recorded.
 */
namespace Seabrook.Tests;

public sealed class SupportTests
{
    [Theory]
    [InlineData("""{"status":"success","countryCode":"kr"}""", "KR", 1)]
    [InlineData("""{"status":"fail","countryCode":"kr"}""", "", 2)]
    [InlineData("", "", 2)]
    public void The_country_is_asked_for_until_it_is_known(string answer, string country, int requests)
    {
        using var rig = new ClientRig();
        rig.Answer("", answer);

        // The second call shows whether the first answer was kept. A success stores "kr" as "KR"
        // and leaves one request, while a failed or empty answer leaves the country blank, so a
        // second request goes out.
        GetCountryCode.TryGetCountryCode();
        rig.Run();
        GetCountryCode.TryGetCountryCode();

        Assert.Equal((country, requests), (DataManager.CountryCode, rig.Requests.Count));
    }

    /// <summary>
    /// Email is on in each case. "ALL" admits even a blank country, HelpShift wins when both are
    /// on, and a blank country is not in "US,KR", so the button hides despite both flags.
    /// </summary>
    [Theory]
    [InlineData("ALL", "", 0, Enum_FAQButtontate.Show_Email)]
    [InlineData("US,KR", "KR", 1, Enum_FAQButtontate.Show_HelpShift)]
    [InlineData("US,KR", "", 1, Enum_FAQButtontate.Hide)]
    public void The_help_button_shows_in_targeted_countries(string targets, string country, int helpDesk, Enum_FAQButtontate expected)
    {
        using var rig = new ClientRig();
        DataManager.CountryCode = country;
        rig.Answer("cmd=get_helper_info", FieldJson.ToJson(new GetFAQButtonStatus.Response
        {
            success = true,
            data = new() { target_country_code = targets, show_helpshift_on = helpDesk, show_email_on = 1 },
        }));

        GetFAQButtonStatus.TryGetState();
        rig.Run();

        Assert.Equal(expected, GetFAQButtonStatus.FAQButtonState);
    }

    [Fact]
    public void The_inquiry_mail_tells_support_about_the_player()
    {
        using var rig = new ClientRig();

        new SendMailToCS().SendMail();

        var link = Assert.Single(((RecordingLinkOpener)PlatformServices.Links).Opened);
        Assert.Contains("?subject=%5BSeabrook%20Days%5D%20Inquiry%20Mail&body=", link);
        Assert.Contains("UID:7 \nEpisodeCode:10011 \nLevel:40 \n", Uri.UnescapeDataString(link));
    }

    [Fact]
    public void The_capture_button_uploads_a_screenshot()
    {
        using var rig = new ClientRig();
        var tool = new Node().With(new ScreenCaptureAndSend()).AddToScene();
        rig.Run();

        rig.Session.Tap(tool.FindChild("CaptureButton")!);
        rig.Run();

        var upload = Assert.Single(rig.Requests);
        Assert.StartsWith("multipart/form-data; boundary=", upload.Headers["Content-Type"]);
        // "JFIF" is the marker in a JPEG header, so finding it shows that picture data was sent.
        Assert.All(["development", "vrn", "JFIF"], part => Assert.Contains(part, upload.BodyText));
    }
}
