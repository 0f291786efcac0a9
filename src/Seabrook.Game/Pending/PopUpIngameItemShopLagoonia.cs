/*
 * SetData takes the item id as a plain int, not an Enum_ItemIID, and does not store it.
 */
namespace Seabrook.Game.Economy;

public sealed class PopUpIngameItemShopLagoonia : DefaultPopup { public void SetData(int iid) { } }
