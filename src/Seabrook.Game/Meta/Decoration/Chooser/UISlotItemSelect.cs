namespace Seabrook.Game.Meta;

/// <summary>One entry of the chooser: a variant's icon over its price.</summary>
public sealed class UISlotItemSelect : Behaviour
{
    private const float OfflineOpacity = 0.55f;

    /// <summary>The price tags, by <see cref="EnumSlotPayType"/>.</summary>
    private readonly Node[] goPay = new Node[3];

    /// <summary>The frames that set a jewel variant and an advert variant apart.</summary>
    private readonly Node[] goPayBG = new Node[2];

    private readonly Label[] txtPriceByPayType = new Label[2];

    /// <summary>A coin price's tag in the event's room, which is paid in tickets.</summary>
    private Node _ticketTag = null!;

    private Label _ticketPrice = null!;
    private Image iconProp = null!;

    /// <summary>Shown in place of an advert variant's tag while there is no connection, since no advert can be watched then.</summary>
    private Node goNeedsConnection = null!;

    /// <summary>Whether the entry asks for anything.</summary>
    public bool ShowsPrice => Array.Exists(goPay, tag => tag.IsActive) || _ticketTag.IsActive;

    public bool ShowsNeedsConnection => goNeedsConnection.IsActive;

    public static Node Create(Action onClick)
    {
        var entry = new UISlotItemSelect();
        var look = Ui.Picture("well_sky").Sized(208, 208).With(
            Ui.Picture("panel_orchid").Stretched(-4, -2, -4, -10).As(out entry.goPayBG[0]),
            Ui.Picture("panel_sun").Stretched(-4, -2, -4, -10).As(out entry.goPayBG[1]),
            Ui.Picture("rounded").Tinted(Palette.Cream).Stretched(10),
            Ui.Picture(null, 182).As(out entry.iconProp),
            PriceTag("icon_coin", "").As(out entry.goPay[0]).As(out entry.txtPriceByPayType[0]),
            PriceTag("icon_jewel", "").As(out entry.goPay[1]).As(out entry.txtPriceByPayType[1]),
            PriceTag("icon_ad", "Common_Free").As(out entry.goPay[2]),
            PriceTag("icon_ticket", "").As(out entry._ticketTag).As(out entry._ticketPrice),
            PriceTag("icon_no_signal", "Slot_Needs_Connection", width: 196).As(out entry.goNeedsConnection));
        return Theme.Pressable(look, onClick).With(entry);
    }

    public void Init()
    {
        foreach (var part in goPay.Concat(goPayBG).Append(goNeedsConnection).Append(_ticketTag))
            part.IsActive = false;
        iconProp.Node.Opacity = 1;
    }

    public void SetData(DecorationItemSlot slotInfo, int index)
    {
        Init();
        var itemID = slotInfo.itemList[index].itemID;
        var payType = slotInfo.GetPayType(index);
        iconProp.SpriteName = GlobalFunctions.GetSlotImageIconName(itemID);
        goPayBG.ElementAtOrDefault(payType - 1)?.IsActive = true;

        // What stands in the room has been paid for, whether or not the list of purchases says so.
        if (index == slotInfo.CurrnetSelectedItemIdx)
            DataManager.EnteredEpisodeProgress.CurrentEpisodeProgressInfo.BuySlotItem(itemID);
        if (CheckPayedSlot(itemID))
            return;

        if ((EnumSlotPayType)payType == EnumSlotPayType.AD && GlobalFunctions.IsOffline)
        {
            goNeedsConnection.IsActive = true;
            iconProp.Node.Opacity = OfflineOpacity;
            return;
        }

        var isInTickets = PeriodEpisodeSystem.PaysInTickets((EnumSlotPayType)payType);
        (isInTickets ? _ticketTag : goPay.ElementAtOrDefault(payType))?.IsActive = true;
        (isInTickets ? _ticketPrice : txtPriceByPayType.ElementAtOrDefault(payType))?.SetNumber(slotInfo.GetPrice(index));
    }

    public bool CheckPayedSlot(int itemID) => DataManager.EnteredEpisodeProgress.IsPayedSlot(itemID);

    private static Node PriceTag(string icon, string term, float width = 160) => Ui.Picture("pill").Sized(width, 58).Anchored(Anchors.Bottom, 8, 0).With(
        Theme.Text(term, TextStyles.Figure(34)).Stretched(48, 2, 16, 10),
        Ui.Picture(icon, 66).Anchored(Anchors.Left, 14, 3));
}
