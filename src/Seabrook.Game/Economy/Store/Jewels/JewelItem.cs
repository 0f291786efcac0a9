/*
 * Draws one jewel product as a card. The template builds the card and fills its fields, so
 * SetJewelItem can only run on a built one. The store looks up the data and passes it in, and a
 * click hands the product id and jewel amount back to the store's callback.
 */
namespace Seabrook.Game.Economy;

/// <summary>One product of the <see cref="PopUpJewelStore"/>.</summary>
public sealed class JewelItem : Behaviour
{
    public static readonly Template<JewelItem> Template = Engine.Template.Of<JewelItem>(row => Theme.Plate(440, 340,
        Theme.Heading("").Sized(400, 56).At(0, 124).As(out row.itemName),
        Ui.Picture(null, 170).At(-100, 22).As(out row.itemIcon),
        Theme.Title("", 64, Hue.Orchid).Sized(190, 80).At(96, 22).As(out row.itemCount),
        StoreLook.BuyButton(out row.price, null, 300, 96).At(0, -104).As(out row.onPurchase),
        StoreLook.Tags(out row.goBestTag, out row.goMostTag).At(0, 172)));

    private Label itemName = null!;
    private Label itemCount = null!;
    private Image itemIcon = null!;
    private Label price = null!;
    private Node goBestTag = null!;
    private Node goMostTag = null!;
    private Button onPurchase = null!;

    public void SetJewelItem(
        string productID,
        string itemName,
        int itemCount,
        Enum_JewelItemType itemType,
        string price,
        Action<string, int> onClickPurchase,
        Enum_JewelItemTag tagType)
    {
        this.itemName.SetTerm(itemName);
        this.itemCount.SetNumber(itemCount);
        this.price.Text = price;
        // The enum member's name is the sprite's name, so icon_jam_3 asks for the sprite of that
        // name.
        itemIcon.SpriteName = itemType.ToString();
        SetTag(tagType);
        // Adds a handler without removing an earlier one, so fill each card once; a second call
        // would make one click start two purchases.
        onPurchase.Clicked += () => onClickPurchase(productID, itemCount);
    }

    public void SetTag(Enum_JewelItemTag tag)
    {
        // Both tags are set each time, so at most one shows and None hides the two.
        goBestTag.IsActive = tag == Enum_JewelItemTag.Best;
        goMostTag.IsActive = tag == Enum_JewelItemTag.Most;
    }
}
