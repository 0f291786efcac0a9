namespace Seabrook.Game.Economy;

/// <summary>Sends a player who is short of coins off to earn them in a level.</summary>
public sealed class PopupNotEnoughCoin : DefaultPopup
{
    public static readonly Template Template = Template.Of<PopupNotEnoughCoin>(popup =>
        Theme.Dialog(title: "Not_Enough_Coin_Title", onClose: popup.Close,
            Ui.Column(gap: 32,
                Theme.Showcase("icon_coins_2", 260),
                Theme.Body("Not_Enough_Coin_Text"),
                Theme.PrimaryButton("Common_Play", popup.OnPlayButton))));

    public void OnPlayButton()
    {
        SetPopupClosedAction(() => World.Current.Objects.Find<LobbyScene>()?.OnLevelStart());
        Close();
    }
}
