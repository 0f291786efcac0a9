using Seabrook.Game.Economy;
using Seabrook.Game.Platform;

namespace Seabrook.Playtest;

// Shopping through the stand-in store.
public sealed partial class GameSession
{
    /// <summary>Starts the in-app store, as the title screen does.</summary>
    public void StartStore()
    {
        IAPManager.Instance.Initialize();
        RunUntil(() => IAPManager.Instance.IsReady);
    }

    /// <summary>Taps the first button on show, in the popup or the part of it given, that carries the product's price.</summary>
    public void TapPriceOf(string productId, Node? within = null)
    {
        TapLabel(within ?? Popup?.Node, IAPManager.Instance.GetProductMoneyString(productId));
        Run(0.5f);
    }

    /// <summary>Taps Buy or Cancel on the store's sheet, and lets the screen behind it finish what follows.</summary>
    public void AnswerStoreSheet(bool buy)
    {
        TapLabel(Find<StoreSheet>().Node, LocalizationText.GetText(buy ? "Common_Buy" : "Common_Cancel"));
        Run(1.5f);
    }

    private void TapLabel(Node? root, string text) => Tap(
        root?.AllBelow<Button>().FirstOrDefault(button => button.IsRunning && button.Node.FindBelow<Label>()?.Text == text)
        ?? throw new InvalidOperationException($"No button reads \"{text}\"."));
}
