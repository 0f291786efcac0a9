namespace Seabrook.Game.Level;

/// <summary>What a hard item's button offers: nothing yet, the shop, or the item.</summary>
public enum INGAME_HARD_ITEM_UI_STATE
{
    LOCK,
    BUY,
    USE,
}
