namespace Seabrook.Game.Server;

/// <summary>Buys a bundle of hard items or start boosters with jewels.</summary>
public sealed class Net_IngameItemPurchase() : NetEvent(isMustSend: true, Enum_NetMessageType.ingame_item_purchase, Path)
{
    public const string Path = "/item/buy";

    public int iid;
    public int bundle_id;
}
