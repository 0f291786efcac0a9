namespace Seabrook.Game.Analytics;

/// <summary>The steps of a purchase, from the tap to the grant.</summary>
public enum IAP_PURCHASE_STEP
{
    UI_CLICK,
    IAP_REQUEST,
    IAP_SUCCES,
    IAP_FAIL,
    PURCHASE_REQUEST,
    PURCHASE_SUCCESS,
    PURCHASE_FAIL,
}
