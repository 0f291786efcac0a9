namespace Seabrook.Game.Server;

/// <summary>Spends jewels. The server looks up the price.</summary>
public sealed class Net_UseJewel() : NetEvent(isMustSend: true, Enum_NetMessageType.use_jewel, Path)
{
    public const string Path = "/cash/use";

    /// <summary>An <see cref="Enum_JewelUseType"/>.</summary>
    public int type;

    /// <summary>For moves, which purchase of the level this is.</summary>
    public int phase;
}
