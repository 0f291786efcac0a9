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
    /// <remarks>
    /// The store credits the account on the server and then the device, where a login's or a deed's answer takes the server's purse
    /// as it dealt with the request. So a purchase waits for such a request on its way to be answered, and none is posted until the
    /// purchase has been answered and its goods given.
    /// </remarks>
    public static void Buy(string productID, Action<IAPSuccessResult> onSuccess, Action<IAPFailResult> onFail)
    {
        UILoadingBlocker.Instance.ShowLoadingBlocker(bHideLoadingAnimation: false);
        if (!NetworkClient.HasInstance)
        {
            Purchase(hold: null);
            return;
        }

        var network = NetworkClient.Instance.networkCore;
        var hold = network.HoldForPurchase();
        if (!network.IsSoleRequestInFlight)
        {
            Purchase(hold);
            return;
        }

        IDisposable? wait = null;
        wait = Timers.EveryFrame(() =>
        {
            if (network.IsSoleRequestInFlight && network.IsHeldForPurchase)
                return;

            // A restart while the request was on its way has dropped the hold and the screen that asked. A fatal answer, or a save
            // that cannot be written, has cleared the screen for its notice, which the run ends on: the player is not asked to pay.
            wait?.Dispose();
            if (!network.IsHeldForPurchase)
                return;

            if (SceneController.IsHeld)
                hold.Dispose();
            else
                Purchase(hold);
        });

        void Purchase(IDisposable? hold) => IAPManager.Instance.PurchaseItem(
            productID,
            result => Unblock(onSuccess, result, hold),
            result => Unblock(onFail, result, hold));
    }

    public static void ReportFailure(IAPFailResult result) => Log.Info($"{result.ProductId} was not bought: {result.Reason}");

    private static void Unblock<TResult>(Action<TResult> answer, TResult result, IDisposable? hold)
    {
        UILoadingBlocker.Instance.CloseLoadingBlocker();
        try
        {
            answer(result);
        }
        finally
        {
            hold?.Dispose();
        }
    }
}
