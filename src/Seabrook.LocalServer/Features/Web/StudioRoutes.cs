using System.Text.Json;

namespace Seabrook.LocalServer;

/// <summary>The studio's server: which app the game promotes, which help button it shows, and the device's consent group.</summary>
internal static class StudioRoutes
{
    private const int ThisAppId = 1;

    public static void Map(Router routes) => routes.Post("/studio/common/api.php", call => call.Field("cmd") switch
    {
        "get_xpm_info" => Promotion(call),
        "get_helper_info" => Answers.Record(
            new GetFAQButtonStatus.Response { success = true, data = { target_country_code = "ALL", show_email_on = 1 } }),
        "get_idfa_info" => Answers.Record(new IDFAResponse { success = true, data = [new() { user_group = "b", pop_loc = "lobby" }] }),
        _ => throw RefusalException.NotFound("command"),
    });

    private static WebResponse Promotion(WebCall call)
    {
        var app = call.Tables.Promotion;
        var data = new
        {
            app_id = ThisAppId,
            app_nick = app.Name,
            target_app_id = app.AppId,
            show_lobby_icon_on = app.InLobby ? 1 : 0,
            show_life_zero_on = app.WithoutLives ? 1 : 0,

            // That place would open the promotion instead of a new player's first tutorial.
            show_fail_lobby_on = 0,
            url = call.Origin + app.Page,
            banner_image = PictureRoutes.AddressOf(call.Origin, app.Banner),
            icon_image = PictureRoutes.AddressOf(call.Origin, app.Icon),
        };
        return Answers.Json(JsonSerializer.Serialize(new { success = true, data }));
    }
}
