namespace Seabrook.Game.Economy;

/// <summary>The steps that every screen which sells for money has in common.</summary>
public static class Checkout
{
    /// <summary>Whether a store screen can be opened. If not, tells the player, and starts the store for the next try.</summary>
    public static bool CheckStore()
    {
        if (!GlobalFunctions.IsOffline && IAPManager.Instance.IsReady)
            return true;

        PopUpConnectionLost.Show();
        if (!GlobalFunctions.IsOffline)
            IAPManager.Instance.Initialize();

        return false;
    }

    /// <summary>Buys a product behind the loading blocker, which is gone again by the time either answer is given.</summary>
    public static void Buy(string productID, Action<IAPSuccessResult> onSuccess, Action<IAPFailResult> onFail)
    {
        UILoadingBlocker.Instance.ShowLoadingBlocker(bHideLoadingAnimation: false);
        IAPManager.Instance.PurchaseItem(productID, result => Unblock(onSuccess, result), result => Unblock(onFail, result));
    }

    public static void ReportFailure(IAPFailResult result) => Log.Info($"{result.ProductId} was not bought: {result.Reason}");

    private static void Unblock<TResult>(Action<TResult> answer, TResult result)
    {
        UILoadingBlocker.Instance.CloseLoadingBlocker();
        answer(result);
    }
}
