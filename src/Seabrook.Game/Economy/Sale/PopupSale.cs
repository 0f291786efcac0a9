/*
 * Runs the sale popup, while SaleSystem keeps the record of what has been taken. Start fills the
 * cards; a tap on an offer goes through OpenOffer to the server for the free gift or to Checkout
 * for a package, and a successful answer gives the goods and calls Take. Take records the offer,
 * plays the card out and moves the progress on. Once all three are taken, the final box opens and
 * OnClickGetBonus asks for the bonus. Answers may arrive after the popup has closed, so goods are
 * given before IsGone is checked.
 */
namespace Seabrook.Game.Economy;

/// <summary>The sale's three offers, which can be taken in any order, and the bonus for taking them all.</summary>
public sealed partial class PopupSale : DefaultPopup
{
    public const int BonusCoins = 3000;

    private const float TakenCardSeconds = 1;
    private const float ProgressSeconds = 0.667f;
    private const string BoxIdle = "FX_PopupChristmasSaleBox_idle";
    private const string BoxRattle = "FX_PopupChristmasSaleBox";
    private const string FinalBoxOpen = "FX_ChristmasSale_RewardBox_Open";

    /// <summary>
    /// In card order: an index here, in _cards and in the offer list means the same offer.
    /// </summary>
    private static readonly string[] TakenClips =
        ["FX_PopupChristmasSale_Free", "FX_PopupChristmasSale_75off", "FX_PopupChristmasSale_80off"];

    private readonly SaleOfferCard[] _cards = new SaleOfferCard[SaleSystem.OfferCount];
    private DownloadTexture_Sale imgTitle = null!;
    private DownloadTexture_Sale imgBG = null!;
    private Slider processSlider = null!;
    private Label processText = null!;
    private Node blockerObject = null!;
    private Animator popupAni = null!;
    private Animator boxAni = null!;
    private Animator finalBoxAni = null!;
    private bool _isAskingForGift;
    private bool _hasAskedForBonus;
    private bool _isClosed;

    private static SaleSystem Sale => SaleSystem.Instance;

    /// <summary>
    /// TakenCount is capped at OfferCount, so the equality also holds if there are more records
    /// than that.
    /// </summary>
    private static bool IsAllTaken => Sale.TakenCount == SaleSystem.OfferCount;

    /// <summary>Closed by the player, or swept away with every other popup.</summary>
    private bool IsGone => _isClosed || IsDestroyed;

    public static bool IsUnlimitedLifeItem(int iid) => Reward.IsUnlimitedLifeId(iid);

    public static void AddPackageItem(ExposeList shopInfo) => DataManager.UserInfo.Grant(shopInfo.Rewards);

    /// <summary>Fills one item slot of a package. A count of 0 hides it.</summary>
    public static void SetItemImageAndText(RewardTile slot, Enum_PackageItemDetailType imageID, int itemCount) =>
        slot.Show(new Reward((EnumRewardItem)imageID, itemCount));

    public void InitSaleItem()
    {
        if (Sale.GetBuyList() is not { } offers)
        {
            Close();
            return;
        }

        finalBoxAni.Node.IsActive = false;
        boxAni.Play(BoxIdle);
        imgTitle.SetImage(Sale.GetTitleImageUrl());
        imgBG.SetImage(Sale.GetIllustImageUrl());
        foreach (var (index, card) in _cards.Index())
            card.Show(offers.ElementAtOrDefault(index));
        CheckItemObject();
    }

    /// <summary>
    /// Sets the state without animation and leaves the final box shut: with two taken the bar reads
    /// 2/3 and the lock stays, with three the lock lifts.
    /// </summary>
    public void CheckItemObject()
    {
        var taken = _cards.Count(card => card.Offer is { } offer && Sale.IsTaken(offer));
        processSlider.Value = taken;
        ShowProgress(taken);
    }

    public void CheckItemObjectAni()
    {
        boxAni.Play(BoxRattle);
        // Two offers taken in quick succession would otherwise leave two tweens moving the same
        // slider; the new one starts from wherever the bar stands.
        Tween.KillAll(processSlider);
        Tween.Number(processSlider.Value, Sale.TakenCount, ProgressSeconds, value => processSlider.Value = value, processSlider)
            .OnComplete(() => boxAni.Play(BoxIdle));
        ShowProgress(Sale.TakenCount);
        if (!IsAllTaken)
            return;

        // Both delays count from this call, not from the end of the progress tween, and the box
        // becomes active 0.1 s before its clip is played.
        After(0.3f, () => finalBoxAni.Node.IsActive = true);
        After(0.4f, () => finalBoxAni.Play(FinalBoxOpen));
    }

    public void OnClickFreeItem()
    {
        if (_isAskingForGift || OpenOffer(0) is not { } gift)
            return;

        // Stops a second request while one is on its way. A refusal clears it too, so the player
        // can try again.
        _isAskingForGift = true;
        NetworkMessageFunctions.Net_SaleFree_Get(isGiven =>
        {
            _isAskingForGift = false;
            if (!isGiven)
                return;

            EarnCoins(gift.bundle_1_cnt);
            Take(0, gift);
        });
    }

    public void OnClickItem1() => Buy(1);

    public void OnClickItem2() => Buy(2);

    public void OnClickGetBonus()
    {
        if (_hasAskedForBonus || !IsAllTaken)
            return;

        _hasAskedForBonus = true;
        NetworkMessageFunctions.Net_SaleExtra_Get(bonus =>
        {
            // Stays set after a grant, which keeps this popup from asking twice, and is cleared by
            // a null answer so that the bonus can be asked for again.
            _hasAskedForBonus = bonus is not null;
            if (bonus is null)
                return;

            EarnCoins(BonusCoins);
            UILobbyMain.InstanceOrNull?.SetSaleButton();
            UITopUIGroupInfo.InstanceOrNull?.InitSaleTag();
            if (!IsGone)
                Close();
        });
    }

    // A finished sale is not offered again, so this is the last chance to claim its bonus.
    public override void Close()
    {
        // Set before the request, so that its answer finds IsGone true and does not call Close a
        // second time.
        _isClosed = true;
        OnClickGetBonus();
        base.Close();
    }

    protected override void Start()
    {
        DataManager.ContentsDataInfo.IsBlackFridaySessionPopUp = true;
        InitSaleItem();
    }

    private static void EarnCoins(int coins) => Payout.Coins("SalePopup", coins);

    /// <summary>The card's offer, unless it has been taken and the card is merely still on its way out.</summary>
    private ExposeList? OpenOffer(int index) => _cards[index].Offer is { } offer && !Sale.IsTaken(offer) ? offer : null;

    private void Buy(int index)
    {
        if (OpenOffer(index) is not { } offer)
            return;

        if (GlobalFunctions.IsOffline)
        {
            Close();
            PopUpConnectionLost.Show();
            return;
        }

        Checkout.Buy(offer.ProductId, _ => Deliver(index, offer), _ => Log.Error(" 구매 실패 "));
    }

    /// <summary>
    /// Gives everything before Take, which marks the offer as taken and returns early if the popup
    /// is gone.
    /// </summary>
    private void Deliver(int index, ExposeList offer)
    {
        Log.Error(" 구매 성공 ");
        DataManager.MyInfo.EarnCash(offer.cash);
        AddPackageItem(offer);
        Payout.Report(EnumSlotPayType.Jewel, "Sale", offer.cash);
        UILobbyMain.UpdateTopUIInfo();
        DataManager.MyInfo.AddPayCount();
        UILobbyMain.PlayJewelObtainEffect(offer.cash);
        Take(index, offer);
    }

    private void Take(int index, ExposeList offer)
    {
        // Recorded first, since both paths below read TakenCount: with two already taken, this
        // makes it 3 and lets the bonus request through.
        Sale.SetPurchaseList(new PurchaseList { pay_id = offer.pid });

        // The server's answer can find the popup closed, and this may have been the third offer.
        if (IsGone)
        {
            OnClickGetBonus();
            return;
        }

        popupAni.Play(TakenClips[index]);
        After(TakenCardSeconds, () => _cards[index].Node.IsActive = false);
        CheckItemObjectAni();
    }

    private void ShowProgress(int taken)
    {
        processText.Text = $"{taken}/{SaleSystem.OfferCount}";
        blockerObject.IsActive = taken < SaleSystem.OfferCount;
    }
}
