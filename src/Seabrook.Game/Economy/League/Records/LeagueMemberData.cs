namespace Seabrook.Game.Economy;

/// <summary>One member of a league room, as both the running ranking and the final result list them.</summary>
public abstract class LeagueMemberData
{
    public int room_num;

    /// <summary>The member's tier, counted from 0.</summary>
    public int league_type;

    public int tb_uid;
    public int league_point;
    public int received;
    public int ranked;
    public int league_type_result;
    public string fb_uid = "";
    public string fb_name = "";
    public int at_level;
    public int end_level;
    public string user_name = "";

    /// <summary>The chosen profile picture, or -1 for the default one.</summary>
    public int user_pic;

    public bool IsPlayer() => Labels.Digits(tb_uid) == DataManager.GetTBUID();
}
