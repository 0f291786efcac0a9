/*
 * Checks what the local server and the client do with requests they must refuse and with a
 * database file that has been damaged. The first two tests run both through Installation, one over
 * a real socket and the other in process. They prove that nothing changed by logging in again,
 * because a login overwrites the device's holdings with the account's. The last test opens
 * LocalBackend directly on a folder of its own, damaging the file between runs.
 */
using System.Text;
using Seabrook.LocalServer;

namespace Seabrook.Tests;

public sealed class BadInputTests
{
    /// <summary>
    /// Has no outer braces, so a row can add fields after it: in a $$ string the first of three
    /// braces is literal and the other two open the hole. $device is plain text here, swapped in at
    /// run time because attribute arguments must be constants.
    /// </summary>
    private const string Mine = """ "tb_uid":"100001","device_id":"$device","messageIdx":20000 """;

    /// <summary>
    /// A null body sends a GET. Without a code, the envelope's error must equal the HTTP status.
    /// </summary>
    [Theory]
    [InlineData("/api/game/end", "{\"gid\":", 400)]
    [InlineData("/api/game/end", "[]", 400)]
    [InlineData("/api/game/end", "$huge", 413)]
    [InlineData("/api/game/end", """{"gid":1,"game_result":true,"earn_coins":50}""", 400)]
    [InlineData("/api/game/end", """{"tb_uid":"100001","device_id":"another","gid":1,"game_result":true,"earn_coins":50}""", 403)]
    [InlineData("/api/game/end", $$"""{{{Mine}},"gid":1,"game_result":true,"earn_coins":-50}""", 400)]
    [InlineData("/api/game/start", $$"""{{{Mine}},"gid":1,"special_ball_1":1,"special_ball_2":-9}""", 400)]
    [InlineData("/api/game/end_extra_coins", $$"""{{{Mine}},"earn_coins":-50,"use_cash":true}""", 400)]
    [InlineData("/api/ad/get_reward", $$"""{{{Mine}},"reward_id":2,"reward_num":-1}""", 400)]
    [InlineData("/api/item/buy", $$"""{{{Mine}},"iid":2,"bundle_id":4}""", 404)]
    [InlineData("/api/item/buy", $$"""{{{Mine}},"iid":5,"bundle_id":2}""", 409, Enum_NetErrorCode.NotEnoughCoin)]
    [InlineData("/api/game/end", $$"""{{{Mine}},"gid":1,"game_result":true,"earn_coins":50}""", 409)] // never started
    [InlineData("/api/game/end_extra_coins", $$"""{{{Mine}},"gid":1,"earn_coins":50,"view_ad":true}""", 409)] // never won
    [InlineData("/api/cash/use", $$"""{{{Mine}},"type":1,"phase":0}""", 404)]
    [InlineData("/api/episode/save", $$"""{{{Mine}},"itemID":10012019}""", 404)]
    [InlineData("/api/episode/save", $$"""{{{Mine}},"itemID":10012012}""", 409)] // free for an ad, in a room not reached
    [InlineData("/api/episode/move", $$"""{{{Mine}},"episodeCode":10021}""", 409)] // a room not reached
    [InlineData("/api/game/cheat", $$"""{{{Mine}}}""", 404)]
    [InlineData("/content/pictures/..%2F..%2Ficons%2Ficon_coin.png", null, 404)]
    [InlineData("/content/seabrook_vale/episode_data/android/2020_1/..%2F..%2Ftables%2Fshop.json", null, 404)]
    [InlineData("/content/seabrook_vale/episode_data/Language/Real/1/..%5C..%5Ctext%5Ccommon.csv", null, 404)]
    public void A_bad_request_is_refused_for_good_and_changes_nothing(
        string path, string? body, int status, Enum_NetErrorCode? code = null)
    {
        using var game = new Installation(overSocket: true);
        game.Session.LogIn();
        // Read only after the installation exists, since launching over a socket puts the host's
        // address into the settings.
        var address = GameSettings.Current.LocalServerAddress + path;
        var text = body?.Replace("$device", DefineValues.DeviceUniqueID).Replace("$huge", new string(' ', 1_100_000));

        // The sender waits for leave to send its body; otherwise a refusal that comes early would only break its connection.
        var request = text is null ? WebRequest.Get(address) : WebRequest.PostJson(address, text).WithHeader("Expect", "100-continue");
        var answer = game.Ask<WebResponse>(done => Web.Send(request, done));

        var envelope = FieldJson.FromJson<NetErrorMessage>(answer.Text);
        // The cast binds before ??, so the purchase without enough coins expects status 409 with
        // the NotEnoughCoin number, and a plain 404 expects 404 twice.
        Assert.Equal((status, false, (int?)code ?? status), (answer.StatusCode, envelope.result, envelope.error));

        // A refusal for want of coins or jewels says how many the account holds, which the device has from its login.
        var purse = code is null ? ((int?, int?))(null, null) : (DataManager.MyInfo.coin, DataManager.MyInfo.cash);
        Assert.Equal(purse, (envelope.remain_coin, envelope.remain_cash));
        game.AssertNextLoginChangesNothing();
        // Holdings covers neither of these values, so they are checked separately.
        Assert.Equal((true, 10011), (DataManager.UserInfo.is_new, DataManager.EpisodeProgress.currentEpisodeCode));
    }

    [Fact]
    public void What_the_account_cannot_pay_for_is_refused_on_the_device_too_which_then_shows_its_purse_and_a_use_stops_at_zero()
    {
        using var game = new Installation();
        game.Session.LogIn(level: 5);
        game.Session.EditAccount(account => (account.Coins, account.Jewels, account.Items) = (1, 1, []));
        var bombs = DataManager.GameInfo.shopInfo.GetShopItemInfo((int)Enum_ItemIID.Bomb)!.GetBundle(1)!.Value.Price;

        game.Furnish(10011, slot: 0);
        // Heard is used because a refused request calls nothing back, and Ask would wait for an
        // answer. The empty list is the refusal.
        Assert.Empty(game.Heard<bool>(done => NetworkMessageFunctions.Net_UseJewel(Enum_JewelUseType.Buy5Life, 50, done)));
        Assert.Empty(game.Heard<bool>(done =>
            NetworkMessageFunctions.Net_IngameItemPurchase((int)Enum_ItemIID.Bomb, 1, bombs, (result, _, _) => done(result))));
        Assert.Equal((1, 1, 0), (DataManager.MyInfo.coin, DataManager.MyInfo.cash, DataManager.EpisodeProgress.GetPlacedSlotCount()));

        // The account holds no bombs, so taking one away without a floor would leave -1.
        NetworkMessageFunctions.Net_IngameItemUse((int)Enum_ItemIID.Bomb);
        // Brings back the account's own counts, so the checks below cover the server as well as
        // the device.
        game.Session.LogIn();

        Assert.Equal((1, 1, 0), (DataManager.MyInfo.coin, DataManager.MyInfo.cash, DataManager.EpisodeProgress.GetPlacedSlotCount()));
        Assert.All(DataManager.MyInfo.myItemList, item => Assert.Equal(0, item.item_cnt));
    }

    [Theory]
    [InlineData("header")]
    [InlineData("length")]
    [InlineData("empty")]
    [InlineData("account")]
    public void A_damaged_database_is_set_aside_whole_each_time_and_a_new_one_is_started(string damage)
    {
        var folder = Directory.CreateTempSubdirectory("seabrook-database-");
        var path = Path.Combine(folder.FullName, "server.db");
        List<string?> keptAs = [];
        List<byte[]> casualties = [];
        // Run 0 finds an empty folder and reports no damage; runs 1 and 2 each open the file
        // spoiled by the run before. The third spoiled file is never opened, so only two are set
        // aside.
        for (var run = 0; run < 3; run++)
        {
            using (var server = new LocalBackend(new BackendOptions { DataFolder = folder.FullName }))
            {
                keptAs.Add(server.Damage?.KeptAs);
                // The increment yields the old value, so this proves that the account is new at
                // level 1 and leaves the 2 that the "account" damage looks for.
                server.Edit("device", account => Assert.Equal(1, account.Level++));
            }

            // Reached only after the server is disposed. The spoiled bytes are kept to compare
            // with the file set aside, damaged-1 being casualties[0].
            casualties.Add(Damage(File.ReadAllBytes(path)));
            File.WriteAllBytes(path, casualties[^1]);
        }

        Assert.Equal([null, $"{path}.damaged-1", $"{path}.damaged-2"], keptAs);
        Assert.All([1, 2], number => Assert.Equal(casualties[number - 1], File.ReadAllBytes($"{path}.damaged-{number}")));
        folder.Delete(recursive: true);

        // The header text is 14 bytes long, so it overwrites the start without moving the rest.
        // Latin-1 maps each byte to one character and back, so the "account" case changes only the
        // level's digit, leaving invalid JSON in a file of the same length.
        byte[] Damage(byte[] file) => damage switch
        {
            "header" => [.. "Not a database"u8, .. file[14..]],
            "empty" => [],
            "length" => file[..5000],
            _ => Encoding.Latin1.GetBytes(Encoding.Latin1.GetString(file).Replace("\"level\":2", "\"level\":?")),
        };
    }
}
