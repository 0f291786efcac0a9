namespace Seabrook.Game.Ads;

/// <summary>The promoted app: its pictures, its store page, and the places where it is to be shown (1 is on).</summary>
public sealed class CrosspromotionData
{
    public int app_id;
    public string app_nick = "";
    public int target_app_id;
    public int show_lobby_icon_on;
    public int show_life_zero_on;
    public int show_fail_lobby_on;
    public string url = "";
    public string banner_image = "";
    public string icon_image = "";
}
