namespace Seabrook.Game.Economy;

public static class PaymentManager
{
    public static int SpendJewel(int jewel) => DataManager.MyInfo.SpendCash(jewel);
}
