namespace Seabrook.Game.Server;

/// <summary>Claims the extra coins of a cleared level, earned with an ad or bought with jewels.</summary>
public sealed class Net_LevelEnd_ExtraCoins() : NetEvent(isMustSend: true, Enum_NetMessageType.game_play_end_extra_coins, Path)
{
    public const string Path = "/game/end_extra_coins";

    public int gid;
    public int earn_coins;
    public bool view_ad;
    public bool use_cash;
}
