/*
 * Checks that the local server answers the game's requests for episodes, pictures, pages and small
 * services, and that the static tables hold the ids the game looks up. The server tests build an
 * Installation with overSocket set, then go through game.Ask, which runs a callback-style call and
 * returns what the callback received. Fetch wraps that for a web request, and AssertIsPicture adds
 * a decoding step. The table test needs no socket and works on a plain GameSession. Each test
 * creates its Installation or session before it reads static state such as GameSettings.Current or
 * DataManager.
 */
using System.Text.Json;
using Seabrook.LocalServer;

namespace Seabrook.Tests;

public sealed class ServedContentTests
{
    [Theory]
    [InlineData(0)]
    [InlineData(10021)]
    public void An_episode_that_does_not_ship_is_downloaded_with_its_texts_and_thumbnail_from_either_set(int firstIntegrated)
    {
        using var game = new Installation(overSocket: true);
        game.Session.LogIn();
        // The option is written before the loader is initialised, so the loader starts with the
        // value under test. The value 10021 is the very episode downloaded below, while 0 lies
        // under it.
        GameOptionInfo.Set(GameOptionId.Intergrated_episode_code, firstIntegrated);
        AssetBundleDataManager.Instance.InitAssetBundleLoader();
        game.Session.RunUntil(() => AssetBundleDataManager.Instance.IsReady);

        // The arguments 2 and 1 select the episode with code 10021. A missing bundle or episode
        // travels down the null-conditional chain and fails the comparison as null instead of
        // throwing.
        var bundle = game.Ask<AssetBundle?>(done => EpisodeAssetManager.StartDownloadEpisodeData(2, 1, onComplete: done));

        Assert.Equal(10021, bundle?.LoadEpisode()?.EpisodeCode);
        game.Session.RunUntil(() => LocalizationText.IsExistCurrentEpisodeText(10021));
        Assert.True(game.Ask<bool>(done =>
            DownloadLanguageText.Instance.CheckAndUpdateEpisodeText(DefineValues.DefaultDownloadFileCode, done)));
        AssertIsPicture(game, GlobalFunctions.GetEpisodeImageURI(10021));
    }

    [Fact]
    public void Every_link_that_the_server_or_the_settings_give_out_leads_somewhere()
    {
        using var game = new Installation(overSocket: true);
        var settings = GameSettings.Current;
        // The session jumps to the sale before it logs in, because the offer is read from the user
        // info afterwards.
        game.Session.JumpTo(LiveEvent.Sale);
        game.Session.LogIn();
        var sale = Assert.IsType<SaleSpec>(DataManager.UserInfo.ev_saleInfo);
        using var answer = JsonDocument.Parse(
            Fetch(game, WebRequest.PostForm(settings.StudioServerAddress + "/common/api.php", ("cmd", "get_xpm_info"))).Text);
        var promotion = answer.RootElement.GetProperty("data");

        // Interpolating a JsonElement gives a JSON string's text without its quotes, so the values
        // serve as addresses directly. A missing property throws in GetProperty and fails the
        // test.
        string[] pictures =
        [
            sale.title_url, sale.bg_url, sale.icon_url, sale.illust_url, sale.tag_url, settings.SocialPictureAddress + "/1/picture",
            $"{promotion.GetProperty("banner_image")}", $"{promotion.GetProperty("icon_image")}",
        ];
        // The suffix on the promotion's url begins with an ampersand, so that url must already
        // carry a query string.
        string[] pages =
        [
            settings.WebHostAddress + "/pp.html", settings.PolicyHostAddress + "/pp.html", settings.PolicyHostAddress + "/ts.html",
            settings.StorePageAddress, $"{promotion.GetProperty("url")}&adgroup=QZ&creative=banner",
        ];
        Assert.All(pictures, address => AssertIsPicture(game, address));
        Assert.All(pages, address => Assert.Contains("<h1>", Fetch(game, WebRequest.Get(address)).Text));
        Assert.Equal(0, promotion.GetProperty("show_fail_lobby_on").GetInt32());
    }

    [Theory]
    [InlineData("GET", "/promotion/v1/request?key=k&ad_type=banner,interstitial,reward")]
    [InlineData("POST", "/studio/common/api.php")]
    public async Task The_links_in_an_answer_lead_to_the_server_whatever_host_the_request_names(string method, string path)
    {
        using var game = new Installation(overSocket: true);
        var origin = GameSettings.Current.LocalServerAddress;
        using var client = new HttpClient();
        // The connection still goes to the origin in the request's address; the Host header alone
        // names another host.
        using var request = new HttpRequestMessage(new HttpMethod(method), origin + path) { Headers = { Host = "evil.example" } };
        if (method == "POST")
            request.Content = new FormUrlEncodedContent([new("cmd", "get_xpm_info")]);

        using var answer = await client.SendAsync(request);
        var text = await answer.Content.ReadAsStringAsync();

        Assert.True(answer.IsSuccessStatusCode, text);
        Assert.DoesNotContain("evil.example", text, StringComparison.Ordinal);
        // Authority is the host with its port. This positive check keeps an answer without links
        // from passing on the strength of the check above.
        Assert.Contains(new Uri(origin).Authority, text, StringComparison.Ordinal);
    }

    [Fact]
    public void The_country_lookup_the_help_button_and_analytics_are_answered()
    {
        using var game = new Installation(overSocket: true);
        GetCountryCode.TryGetCountryCode();
        GetFAQButtonStatus.TryGetState();

        // The two lookups above return nothing here. Fetch keeps the game running until its own
        // answer comes, and the next line reads what they stored meanwhile.
        Assert.True(Fetch(game, WebRequest.PutJson(GameSettings.Current.AnalyticsAddress, """{"event":"test"}""")).IsSuccess);
        Assert.Equal(("ZZ", Enum_FAQButtontate.Show_Email), (DataManager.CountryCode, GetFAQButtonStatus.FAQButtonState));
    }

    [Fact]
    public void The_tables_hold_all_that_the_game_looks_up()
    {
        using var session = new GameSession();
        session.LogIn();
        var (tables, shop) = (DataManager.GameInfo, DataManager.GameInfo.shopInfo);

        // Range takes a start and a count, so 2 and 7 cover the item ids 2 to 8.
        Assert.All(Enumerable.Range(2, 7), iid => Assert.NotNull(shop.GetShopItemInfo(iid)));
        Assert.All(Enumerable.Range(2, 7).Select(tables.GetItemInfoDesc), item =>
            Assert.True(item is not null && LocalizationText.HasText(item.name) && LocalizationText.HasText(item.item_desc)));
        Assert.All(Enum.GetValues<EnumProductList>(), product => Assert.NotNull(shop.GetCashShopInfo((int)product)));
        Assert.All(Enum.GetValues<EnumPackageBundleProductList>(), product => Assert.NotNull(shop.GetPackageShopInfo((int)product)));
        Assert.All(Enum.GetValues<EnumPackageSPOProductList>(), product => Assert.NotNull(shop.GetPackageSPOShopInfo((int)product)));
        // The first entry of the list is skipped; the names of the rest must match an enum member
        // once prefixed, as the lookup goes by that name.
        Assert.All(session.Server.Tables.Sale.expose_list[1..], offer =>
            Assert.Contains("qz_" + offer.name, Enum.GetNames<EnumPackageSaleProductList>()));
        Assert.Equal([1, 2, 3, 4, 5, 6, 10, 11], tables.adList.Select(rule => rule.aid));
        Assert.Equal(GameDefine.BuyMoveMaxPhase, tables.useCashMoveInfo.Count);
        // Both tables need 15 rows, each with exactly 10 counts of zero or more. Negative entries
        // are left out of the count, so a row may be longer than 10.
        Assert.All([tables.gameMoveFail, tables.gameMoveSuccess], table =>
            Assert.Equal(Enumerable.Repeat(10, 15), table.Select(row => row.count_list.Count(moves => moves >= 0))));

        var special = DataManager.SpecialEpisodeProgress;
        // The last reward may not ask for more pieces than the room has slots, or it could not be
        // reached.
        Assert.InRange(special.rewardList[^1].object_count, 1, special.CurrentEpisodeProgressInfo.selectedSlotItems.Count);
    }

    private static WebResponse Fetch(Installation game, WebRequest request) => game.Ask<WebResponse>(done => Web.Send(request, done));

    private static void AssertIsPicture(Installation game, string address) =>
        Assert.NotNull(Sprite.FromEncoded(address, Fetch(game, WebRequest.Get(address)).Body));
}
