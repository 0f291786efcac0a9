/*
 * Draws one package as a row of the product store. SetPackageItem looks the pid up in the
 * catalogue, fills in the labels, sets the tag and has SetDetail create a piece for each reward. A
 * click passes the store product id and the catalogue entry to the store's callback. Handlers and
 * pieces are added and not replaced, so each built row is to be filled once.
 */
namespace Seabrook.Game.Economy;

/// <summary>One package of the <see cref="PopUpProductStore"/>: its jewels, its items and its price.</summary>
public sealed class PackageItem : Behaviour
{
    public const float Width = 1480;

    public static readonly Template<PackageItem> Template = Engine.Template.Of<PackageItem>(row => Theme.Plate(Width, 184,
        Theme.Glow(230).Anchored(Anchors.Left, 108, 4),
        Ui.Picture(null, 186).Anchored(Anchors.Left, 108, 6).As(out row.itemIcon),
        Ui.Label("", TextStyles.Heading with { Wraps = false }).Sized(300, 52).At(-385, 48).As(out row.itemName),
        StoreLook.Jewels(out row.itemCount, 62).At(-385, -22),
        Theme.Well(676, 140, Ui.Row(gap: 0).As(out row.itemPieceContainer)).At(114, 4),
        StoreLook.BuyButton(out row.price, null, 250, 100).Anchored(Anchors.Right, -152, -8).As(out row.onPurchase),
        StoreLook.Tags(out row.goBestTag, out row.goMostTag).Anchored(Anchors.Right, -152, 66)));

    private readonly Template<PackageItemPiece> prefPackageItemPiece = PackageItemPiece.Template;
    private Label itemName = null!;
    private Label itemCount = null!;
    private Image itemIcon = null!;
    private Label price = null!;
    private Node goBestTag = null!;
    private Node goMostTag = null!;
    private Button onPurchase = null!;
    private Node itemPieceContainer = null!;

    /// <summary>
    /// The English name is itself the key given to GetText, so rewording it changes the look-up.
    /// For example, pid 12 is p3 and asks for "Talented Designer".
    /// </summary>
    public static string GetProductName(int pid) => LocalizationText.GetText((Enum_PackageItemType)pid switch
    {
        Enum_PackageItemType.p1 => "Novice Designer",
        Enum_PackageItemType.p2 => "Aspiring Decorator",
        Enum_PackageItemType.p3 => "Talented Designer",
        Enum_PackageItemType.p4 => "Expert Decorator",
        Enum_PackageItemType.p5 => "Veteran Planner",
        Enum_PackageItemType.p6 => "Master Architect",
        _ => "",
    });

    /// <summary>
    /// Ids that count as unlimited life share one picture. The others are cast by number, so 2
    /// becomes img_ingame_item_1; the cast checks nothing, and an id without a member passes
    /// through as a bare number.
    /// </summary>
    public static Enum_PackageItemDetailType GetEnumPackageItemPieceType(int id) =>
        Reward.IsUnlimitedLifeId(id) ? Enum_PackageItemDetailType.icon_unlimited_life : (Enum_PackageItemDetailType)id;

    /// <summary>A package that the catalogue lacks is not shown.</summary>
    public void SetPackageItem(
        int pid, Enum_PackageItemType itemType, string price, Action<string, PackageShopInfo> onClickPurchase, Enum_PackageItemTag tagType)
    {
        var shopInfo = DataManager.GameInfo.shopInfo.GetPackageShopInfo(pid);
        // Also switches the row back on when the package is found, should it have been hidden
        // before.
        Node.IsActive = shopInfo is not null;
        if (shopInfo is null)
            return;

        itemName.Text = GetProductName(pid);
        itemCount.SetNumber(shopInfo.cash);
        // The picture comes from the caller's itemType and not from pid, so the caller has to keep
        // the two matched.
        itemIcon.SpriteName = itemType.ToString();
        this.price.Text = price;
        SetTag(tagType);
        SetDetail(shopInfo);
        // The product id is the name of the enum member with this value: pid 12 gives
        // qz_package_jewel_700. A pid without a member would give its digits, such as "16", so a
        // new package needs a member there too.
        onPurchase.Clicked += () => onClickPurchase(((EnumPackageBundleProductList)pid).ToString(), shopInfo);
    }

    public void SetTag(Enum_PackageItemTag tag)
    {
        // Both tags are written on every call, which clears the previous one; None hides both.
        goBestTag.IsActive = tag == Enum_PackageItemTag.Best;
        goMostTag.IsActive = tag == Enum_PackageItemTag.Most;
    }

    public void SetDetail(PackageShopInfo shopInfo)
    {
        // Rewards skips empty slots, so the number of pieces follows the filled ones. Pieces from
        // an earlier call are not removed.
        foreach (var reward in shopInfo.Rewards)
            prefPackageItemPiece.Create(itemPieceContainer).SetItem(reward.Count, GetEnumPackageItemPieceType((int)reward.Id));
    }
}
