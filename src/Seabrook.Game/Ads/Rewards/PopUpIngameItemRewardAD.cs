namespace Seabrook.Game.Ads;

/// <summary>Offers one hard item for an ad to a player who leaves the item shop without buying.</summary>
public sealed class PopUpIngameItemRewardAD : PopUpForIngame
{
    public static readonly Template Template = Template.Of<PopUpIngameItemRewardAD>(popup =>
        Theme.Dialog(title: "Ad_Item_Title", onClose: popup.Close,
            Ui.Column(gap: 32,
                Theme.Showcase(Ui.Picture(null, 240).As(out popup._icon).With(Theme.Number("x1", 64).Docked(Anchors.BottomRight, 24, -8))),
                Theme.Body("Ad_Item_Text"),
                Theme.AdButton("Common_Watch", popup.BoostByAD))));

    private Image _icon = null!;
    private int _itemID;

    public void SetData(int itemID)
    {
        _itemID = itemID;
        _icon.SpriteName = RewardLook.Icon((Enum_ItemIID)itemID);
    }

    public void BoostByAD() => RewardAdCall.IngameItem.Run(RewardADResult, closeIfOffline: Close);

    public void RewardADResult(bool result)
    {
        // The message waits for replay if it fails, so the item is the player's whatever the server says.
        if (result)
            NetworkMessageFunctions.Net_ADReward(_itemID, 1, (_, _) => DataManager.MyInfo.UpdateItemCount(_itemID, 1));
        Close();
    }
}
