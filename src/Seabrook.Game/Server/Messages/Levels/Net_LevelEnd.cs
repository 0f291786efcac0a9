namespace Seabrook.Game.Server;

/// <summary>Reports a won or lost level.</summary>
public sealed class Net_LevelEnd() : NetEvent(isMustSend: true, Enum_NetMessageType.game_play_end, Path)
{
    public const string Path = "/game/end";

    public int gid;
    public int table_version;
    public bool game_result;
    public int[] remain_items = [];
    public int earn_coins;
    public int remain_moves;
    public bool view_ad;
    public bool use_cash;
    public int ingameItem1, ingameItem2, ingameItem3, ingameItem4;
    public int addMove3, addMove5;

    /// <summary>The level's own list until the report is sealed, so that a record written while it waits goes with it.</summary>
    public List<IngamePlayDataBigQuery> bigQuery = [];

    public int earnPeriodCurrency;

    private bool _isSealed;

    protected internal override bool Seal()
    {
        if (_isSealed)
            return false;

        _isSealed = true;
        bigQuery = [.. bigQuery];
        return true;
    }
}
