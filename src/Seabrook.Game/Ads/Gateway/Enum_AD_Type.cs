namespace Seabrook.Game.Ads;

/// <summary>The placement that asks for an ad. Analytics knows the placements by these very names.</summary>
public enum Enum_AD_Type
{
    Life_Popup,
    Booster_Slide,
    Item_Popup,
    move3_Popup,
    move3_Popup_Ingame,
    x2_Coin,
    Fail_Count,
    Clear_Count,
    Daily_Reward,
    Slot_Item,
    etc,
}
