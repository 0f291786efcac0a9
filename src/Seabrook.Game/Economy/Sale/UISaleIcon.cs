/*
 * Shows the sale's remaining time and opens the sale popup when tapped. Two templates build it,
 * and only the lobby button's fills saleIcon, so a null there marks the tag. SetSaleButton
 * registers SetLeagueTimeText with the sale system, which then updates the text and hides the node
 * when the time is up.
 */
namespace Seabrook.Game.Economy;

/// <summary>A countdown that opens the sale: the lobby's button, with the sale's picture, or the tag under the jewel counter.</summary>
public sealed class UISaleIcon : Behaviour
{
    public static readonly Template Template = Template.Of<UISaleIcon>(icon => LobbyIcon.Create(
        Ui.Picture("sale_icon", 116).With<DownloadTexture_Sale>(out icon.saleIcon).Swaying(),
        LobbyIcon.Caption().As(out icon.saleTimeText),
        icon.OnClickSaleIcon,
        Hue.Sun));

    public static readonly Template TagTemplate = Template.Of<UISaleIcon>("SaleTag", icon => Theme.Pressable(
        Ui.Picture("tag_coral").Sized(340, 56).With(
            Theme.Title("Sale_Tag", 28, Hue.Coral).Stretched(28, 4, 240, 10),
            Theme.Title("", 28, Hue.Coral).Stretched(108, 4, 28, 10).As(out icon.saleTimeText)),
        icon.OnClickSaleIcon));

    private Label saleTimeText = null!;
    private DownloadTexture_Sale? saleIcon;

    public void SetSaleButton(bool bShow)
    {
        Node.IsActive = bShow;
        if (!bShow)
            return;

        var sale = SaleSystem.Instance;
        if (saleIcon is null)
        {
            sale.RegAction(SetLeagueTimeText);
        }
        else
        {
            saleIcon.SetImage(sale.GetIconImageUrl());
            sale.RegActionbutton(SetLeagueTimeText);
        }

        // Fills in the time at once instead of waiting for the first call, and hides the icon
        // again if no time is left.
        SetLeagueTimeText(sale.GetSaleRemainSeconds());
    }

    public void SetLeagueTimeText(int time)
    {
        // Zero or less hides the node; in this class, SetSaleButton(true) is what brings it back.
        if (time > 0)
            saleTimeText.Text = GlobalFunctions.GetTimeString(time);
        else
            Node.IsActive = false;
    }

    public void OnClickSaleIcon()
    {
        if (NetworkMessageFunctions.CheckNetworkStatusAndAlert())
            PopupManager.Instance.ShowPopup(PopupLibrary.Instance.PopupSale, showAfterActiveIsClosed: false);
    }

    /// <summary>
    /// Without this the sale system could go on calling an icon that has been destroyed.
    /// </summary>
    protected override void OnDestroy() => SaleSystem.Unregister(SetLeagueTimeText);
}
