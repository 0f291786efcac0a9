/*
 * Reports no sale whatever spec it was given: IsAbleToShowSale is false and the play count is 0.
 */
namespace Seabrook.Game.Economy;

public sealed class SaleSystem : Singleton<SaleSystem>
{
    public void InitSaleSystem(SaleSpec? saleinfo) { }
    public bool IsAbleToShowSale() => false;
    public int GetSalePlayCount() => 0;
}
