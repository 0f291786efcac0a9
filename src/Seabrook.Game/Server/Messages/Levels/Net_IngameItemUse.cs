namespace Seabrook.Game.Server;

/// <summary>Reports that a hard item was used.</summary>
public sealed class Net_IngameItemUse() : NetEvent(isMustSend: true, Enum_NetMessageType.ingame_item_use, Path)
{
    public const string Path = "/item/use";

    public int iid;
}
