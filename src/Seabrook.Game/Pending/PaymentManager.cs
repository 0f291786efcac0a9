/*
 * Charges and checks jewels against the cash held in MyInfo.
 */
namespace Seabrook.Game.Economy;

public sealed class PaymentManager : Singleton<PaymentManager>
{
    /// <summary>
    /// The charge and its result are left to SpendCash; CheckJewel is not consulted here.
    /// </summary>
    public static int SpendJewel(int jewel) => DataManager.MyInfo.SpendCash(jewel);

    /// <summary>
    /// An exact balance is enough: 50 cash covers a price of 50.
    /// </summary>
    public bool CheckJewel(int jewel) => DataManager.MyInfo.cash >= jewel;
}
