/*
 * Builds the sale popup's node tree and its three animators. Layout stacks the backdrop, the
 * shelves with the offers and progress bar, the hidden final box and the close button. The
 * builders fill the popup's fields as they run, so InitSaleItem and the animation methods need the
 * finished tree.
 */
namespace Seabrook.Game.Economy;

public sealed partial class PopupSale
{
    private const float CardPitch = 450;

    public static readonly Template Template = Template.Of<PopupSale>(popup => popup.Layout());

    /// <summary>
    /// Arguments are evaluated left to right, so shelves is assigned before FinalBox takes it to
    /// fade it out. The backdrop is outside the shelves and does not fade with them.
    /// </summary>
    private Node Layout() => Theme.Stage(
        Ui.Picture("sale_backdrop").With(out imgBG).At(0, -40),
        Ui.Group(
            Offers().At(0, 24),
            Progress().At(-50, -372),
            Ui.Picture("sale_title").With(out imgTitle).At(0, 424)).As(out Node shelves),
        FinalBox(shelves),
        Theme.CloseButton(Close).At(770, 384));

    private Node Offers()
    {
        Node[] cards =
        [
            SaleOfferCard.Free(OnClickFreeItem).As(out _cards[0]),
            SaleOfferCard.Paid("icon_jewels_2", OnClickItem1).As(out _cards[1]),
            SaleOfferCard.Paid("icon_jewels_4", OnClickItem2).As(out _cards[2]),
        ];
        // The cards stand at x -450, 0 and 450, each with an empty place that shows once the card
        // is gone. The animator is made after _cards is filled, and pairs each card with the clip
        // name of the same index.
        return Ui.Group([.. cards.Select((card, index) => Ui.Group(EmptyPlace(), card).At((index - 1) * CardPitch, 0))])
            .With(popupAni = new Animator([.. _cards.Zip(TakenClips, (card, name) => card.Taken(name))]));
    }

    private static Node EmptyPlace() => Ui.Picture("panel_glass").Sized(360, 540)
        .With(Ui.Picture("icon_tick", 170).At(0, 40), Theme.Title("Sale_Taken", 46).At(0, -90));

    private Node Progress()
    {
        var box = new GiftBox(Hue.Orchid, 170);
        boxAni = new Animator(box.Idle(BoxIdle), box.Rattle(BoxRattle));
        // The clear fill lies over the gift box at the same spot and covers it until ShowProgress
        // switches it off.
        return Ui.Group(
            Ui.Label(LocalizationText.Format("Sale_Description", BonusCoins), TextStyles.Outlined(38)).At(0, 42),
            Theme.ProgressBar(820, Hue.Sun).At(0, -24).As(out processSlider).Configure<Slider>(bar => bar.Max = SaleSystem.OfferCount)
                .With(Theme.Number(size: 36).As(out processText)),
            Theme.Pressable(box.Node.With(boxAni), OnClickGetBonus).Named("Bonus").At(500, 0),
            Ui.Fill(Color.Clear).Sized(180).At(500, 0).With(Ui.Picture("icon_lock", 70).At(56, -48)).As(out blockerObject));
    }

    private Node FinalBox(Node shelves)
    {
        var box = new GiftBox(Hue.Orchid, 400);
        var prize = Ui.Group(
            Theme.Showcase("icon_coins_3", 320),
            Ui.Row(gap: 10, Ui.Picture("icon_coin", 96), Theme.Number(Labels.Digits(BonusCoins), 88)).At(0, -190)).Scaled(0);
        var claim = Theme.PrimaryButton("Common_Claim", OnClickGetBonus).At(0, -410).Scaled(0);
        // On a clip of length 1, the shelves are gone by 0.3, the prize is up by 0.75 and the
        // claim button by 1. Prize and claim are built at scale 0, so they stay unseen while the
        // stage is active but the clip has not started.
        finalBoxAni = new Animator(box.Open(FinalBoxOpen, length: 1)
            .Fade(shelves, (0, 1), (0.3f, 0))
            .Scale(prize, (0.25f, 0), (0.75f, 1, Ease.OutBack))
            .MoveY(prize, (0.25f, -100), (0.75f, 180, Ease.OutBack))
            .Scale(claim, (0.7f, 0), (1, 1, Ease.OutBack)));
        return Theme.Stage(
            Theme.Dimming(),
            Theme.Ribbon("Sale_Bonus_Title", Hue.Coral).At(0, 424),
            box.Node.At(0, -150),
            prize,
            claim,
            Theme.Confetti()).With(finalBoxAni).Hidden();
    }
}
