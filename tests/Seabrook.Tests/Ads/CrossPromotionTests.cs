/*
 * Checks when the cross-promotion icon and banner appear and where they lead. Some tests play
 * through the lobby with what the session itself serves; the others call Ask, which swaps the web
 * transport for a scripted one, requests the promotion info and runs the session briefly so that
 * the answer can arrive. Answer builds the JSON for those, and IsReady then tells which places may
 * show.
 */
using Seabrook.Playtest;

namespace Seabrook.Tests;

public sealed class CrossPromotionTests : IDisposable
{
    /// <summary>
    /// Members of a JSON object without its braces, since Answer sets them inside "data" beside the
    /// others.
    /// </summary>
    private const string AllOn = """
        "show_lobby_icon_on": 1, "show_life_zero_on": 1, "show_fail_lobby_on": 1
        """;

    private readonly GameSession _session = new();

    private static AM_CrossPromotionBase Promotion => AM_CrossPromotionBase.Instance;

    private static IReadOnlyList<string> OpenedLinks => ((RecordingLinkOpener)PlatformServices.Links).Opened;

    [Fact]
    public void The_lobby_icon_leads_through_the_banner_to_the_store_page()
    {
        _session.OpenLobby(level: 5);
        _session.DismissPopups();

        _session.Tap(_session.Find<AM_CrossPromotionIcon>());
        _session.Run(1);
        _session.TapButton("Promotion_Open");

        // Assert.Single also fails when the tap opened no link or more than one. Only the end is
        // compared, which leaves out the server's scheme, host and port.
        Assert.EndsWith("/puffin-post?from=seabrook&adgroup=QZ&creative=banner", Assert.Single(OpenedLinks), StringComparison.Ordinal);
        Assert.Null(_session.Popup);
    }

    [Theory]
    [InlineData(1, false)]
    [InlineData(0, true)]
    public void Closing_the_life_popup_brings_the_banner_to_a_player_without_lives(int livesLeft, bool isShown)
    {
        _session.OpenLobby(level: 5);
        _session.DismissPopups();
        // Lives are spent one by one down to the number wanted, before the popup opens, so that
        // its closing finds 1 or 0 left.
        while (LifeSystem.Instance.CurrentLifeCount > livesLeft)
            LifeSystem.Instance.UseLife();

        _session.ShowPopup<BuyLifePopup>(library => library.BuyLifePopup);
        _session.TapClose();
        // The banner follows the closing after a delay, so time must run before DismissPopups
        // lists what was open.
        _session.Run(1.5f);

        Assert.Equal(isShown ? [nameof(AM_CrossPromotionPopup)] : [], _session.DismissPopups());
        Assert.Empty(_session.Faults);
    }

    [Fact]
    public void A_newcomer_sees_no_icon_in_the_first_lobby()
    {
        _session.OpenLobby();

        // The promotion is ready, so the missing icon below is owed to the newcomer's lobby and
        // not to an answer that failed to come.
        Assert.True(Promotion.IsReady(CrossPromotionType.LobbyIcon));
        Assert.Null(_session.World.Objects.Find<AM_CrossPromotionIcon>());
    }

    /// <summary>
    /// A picture may be missing (404) or arrive as bytes that are no image; either way the two
    /// banner places drop out, while LobbyIcon stays, as its icon is the good one in each row. In
    /// the last row the switches left out count as off.
    /// </summary>
    [Theory]
    [InlineData(AllOn, "http://cdn/good", "LobbyIcon LifeZero FailLobby")]
    [InlineData(AllOn, "http://cdn/missing", "LobbyIcon")]
    [InlineData(AllOn, "http://cdn/garbage", "LobbyIcon")]
    [InlineData("\"show_life_zero_on\": 1", "http://cdn/good", "LifeZero")]
    public void A_place_needs_its_switch_and_its_picture(string switches, string banner, string ready)
    {
        Ask(Answer(switches, banner));

        Assert.Equal(ready, string.Join(' ', Enum.GetValues<CrossPromotionType>().Where(Promotion.IsReady)));
    }

    /// <summary>
    /// The third row has a switch that is on and a good picture, so only its "success": false keeps
    /// the icon off.
    /// </summary>
    [Theory]
    [InlineData("""{"success": true}""")]
    [InlineData("""{"success": true, "data": null}""")]
    [InlineData("""{"success": false, "data": {"show_lobby_icon_on": 1, "icon_image": "http://cdn/good"}}""")]
    [InlineData("<html>")]
    public void A_bad_answer_leaves_every_place_off(string answer)
    {
        Ask(answer);

        Assert.DoesNotContain(Enum.GetValues<CrossPromotionType>(), Promotion.IsReady);
        Assert.DoesNotContain(_session.World.Log.Problems, line => line.Type == LogType.Exception);
    }

    [Theory]
    [InlineData(3, false)]
    [InlineData(0, true)]
    public void The_life_banner_waits_for_the_last_life(int lives, bool isReady)
    {
        Ask(Answer(AllOn));

        // AllOn and good pictures have already met the other conditions, so the number of lives
        // alone decides: 3 holds the banner back, 0 lets it show.
        Promotion.UpdateAdditionalConditionValue(CrossPromotionType.LifeZero, lives);

        Assert.Equal(isReady, Promotion.IsReady(CrossPromotionType.LifeZero));
    }

    [Theory]
    [InlineData("https://store/app?id=2", 1)]
    [InlineData("mailto:someone@example.com?subject=", 0)]
    [InlineData("file:///bin/sh?", 0)]
    public void Only_a_web_link_is_opened(string link, int opened)
    {
        Ask(Answer(AllOn, link: link));

        _session.ShowPopup<AM_CrossPromotionPopup>(library => library.CrossPromotionPopup).OnOpen();

        Assert.Equal(opened, OpenedLinks.Count);
    }

    public void Dispose() => _session.Dispose();

    /// <summary>
    /// With two dollar signs, single braces are plain JSON and double ones insert a value; the
    /// space between the last two braces keeps them from being read as the end of an insert. Values
    /// go in unescaped, so a quote in a link or banner would break the JSON.
    /// </summary>
    private static string Answer(string switches, string banner = "http://cdn/good", string link = "") => $$"""
        {"success": true, "data": { {{switches}}, "url": "{{link}}", "banner_image": "{{banner}}", "icon_image": "http://cdn/good" } }
        """;

    private void Ask(string answer)
    {
        _session.World.Web.Transport = new ScriptedTransport(request => request.Url switch
        {
            "http://studio/api" => WebResponse.Answer(answer),
            "http://cdn/good" => WebResponse.Answer(Sprites.Get("icon_gift")!.ToPng()),
            "http://cdn/garbage" => WebResponse.Answer("no picture"),
            _ => WebResponse.Answer("", statusCode: 404),
        });
        Promotion.RequestCrossPromotionInfo("http://studio/api", "qz", "get_xpm_info");
        // Covers both the answer and the pictures that it names, which are fetched through the
        // same transport.
        _session.Run(0.2f);
    }
}
