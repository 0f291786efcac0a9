/*
 * Shows the seasonal offer's lobby icon and opens its popup. Start decides whether the icon is
 * seen and, if so, has BlackFridaySeason call SetTimeLeft, which hides it when the time is up.
 * OnClick checks the connection and then the store before it opens the offer.
 */
namespace Seabrook.Game.Economy;

/// <summary>The lobby's way to the seasonal offer, which goes as the season ends.</summary>
public sealed class UILobbyBtnBlackFriday : Behaviour
{
    public static readonly Template Template = Template.Of<UILobbyBtnBlackFriday>(button =>
        LobbyIcon.Create("offer_seasonal", "Seasonal_Offer_Button", button.OnClick, Hue.Plum));

    public void OnClick()
    {
        var library = PopupLibrary.Instance;
        if (GlobalFunctions.IsOffline)
        {
            PopupManager.Instance.ShowPopup(library.PopUpConnectionLost, showAfterActiveIsClosed: true);
        }
        else if (Checkout.CheckStore())
        {
            PopupManager.Instance.ShowPopup<PopUpBlackFriday>(library.PopUpBlackFriday, showAfterActiveIsClosed: false)
                .SetAccessType(Enum_Purchase_Access_Type.CLICK_ICON);
        }
    }

    public void SetTimeLeft(int secondsLeft)
    {
        if (secondsLeft <= 0)
            Node.IsActive = false;
    }

    protected override void Start()
    {
        // Decided once: an icon that starts hidden gets no clock, and nothing here brings it back.
        Node.IsActive = PopUpBlackFriday.IsSeasonOn;
        if (Node.IsActive)
            BlackFridaySeason.Instance.RegActionbutton(SetTimeLeft);
    }

    protected override void OnDestroy() => BlackFridaySeason.Unregister(SetTimeLeft);
}
