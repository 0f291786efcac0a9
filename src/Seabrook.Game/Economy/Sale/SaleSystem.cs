namespace Seabrook.Game.Economy;

/// <summary>The sale of the last login: its offers, those already taken, and how long it has left.</summary>
public sealed class SaleSystem : TimedEventSystem<SaleSystem>
{
    /// <summary>The free gift and the two packages.</summary>
    public const int OfferCount = 3;

    /// <summary>The record inside the player's save, so that what is taken is saved with it.</summary>
    private SaleSpec? saleInfo;

    public int TakenCount => Math.Min(saleInfo?.purchase_list.Count ?? 0, OfferCount);

    public void InitSaleSystem(SaleSpec? saleinfo)
    {
        saleInfo = saleinfo;
        Restart(saleinfo?.remain_time);
    }

    public void UpdateLeagueRemainTime(int secs) => EndIn(secs);

    public int GetSaleRemainSeconds() => SecondsLeft;

    public bool IsOnSale() => saleInfo is not null && SecondsLeft > 0;

    public bool IsAbleToShowSale() =>
        saleInfo is { expose_list.Count: > 0 }
        && TakenCount < OfferCount
        && SecondsLeft > 0
        && DataManager.MyInfo.current_game_level >= saleInfo.unlock_level;

    public bool IsTaken(ExposeList offer) => saleInfo?.purchase_list.Exists(taken => taken.pay_id == offer.pid) == true;

    public List<ExposeList>? GetBuyList() => saleInfo?.expose_list;

    public List<PurchaseList>? GetBuyedList() => saleInfo?.purchase_list;

    public string GetTitleImageUrl() => saleInfo?.title_url ?? "";

    public string GetBGImageUrl() => saleInfo?.bg_url ?? "";

    public string GetIconImageUrl() => saleInfo?.icon_url ?? "";

    public string GetIllustImageUrl() => saleInfo?.illust_url ?? "";

    public string GettagImageUrl() => saleInfo?.tag_url ?? "";

    public int GetSalePlayCount() => saleInfo?.expose_playcount ?? 0;

    public void SetPurchaseList(PurchaseList listPurchse) => saleInfo?.purchase_list.Add(listPurchse);
}
