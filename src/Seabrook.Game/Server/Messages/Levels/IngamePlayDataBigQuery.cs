namespace Seabrook.Game.Server;

/// <summary>A snapshot of the level at one action of the player, sent along with the level-end report.</summary>
public sealed class IngamePlayDataBigQuery
{
    public string uid = "";
    public int gid;
    public string date = "";
    public string session_id = "";
    public string nation = "";
    public string platform = "";
    public int move;

    /// <summary>The codes of the first four goals.</summary>
    public string t_1 = "", t_2 = "", t_3 = "", t_4 = "";

    /// <summary>What is left of each of those goals.</summary>
    public int t_1_count, t_2_count, t_3_count, t_4_count;

    public int obs_count;

    /// <summary>A <see cref="BIGQUERY_ACTION"/>.</summary>
    public int action;
}
