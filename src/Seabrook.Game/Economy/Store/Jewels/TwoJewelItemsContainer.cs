/*
 * Holds two jewel rows and a button for more, all hidden at first. The store fills a row by its
 * index, which makes it visible if the catalogue has the product. To offer the full list instead
 * of a second product, SetMoreButton shows the button and HideSecondItem clears the row in its
 * place.
 */
namespace Seabrook.Game.Economy;

/// <summary>Two jewel products side by side. The second may give its place to the button that opens the full list.</summary>
public sealed class TwoJewelItemsContainer : Behaviour
{
    public static readonly Template<TwoJewelItemsContainer> Template = Engine.Template.Of<TwoJewelItemsContainer>(pair =>
        Ui.Group(
                NewJewelItem.Template.Build().Hidden().Docked(Anchors.Left).As(out pair.jewelItems[0]),
                NewJewelItem.Template.Build().Hidden().Docked(Anchors.Right).As(out pair.jewelItems[1]),
                Theme.IconButton(Hue.Sea, "icon_shop", "Store_More", null, 520)
                    .Anchored(Anchors.Right, -NewJewelItem.Width / 2).Hidden().As(out pair.objMoreBt).As(out pair.buttonMore))
            .Sized(PackageItem.Width, NewJewelItem.Height));

    private readonly NewJewelItem[] jewelItems = new NewJewelItem[2];
    private Node objMoreBt = null!;
    private Button buttonMore = null!;

    public void SetJewelItem(int idx, string productID, int cid, string price, Action<string, int> onClickPurchase)
    {
        // Index 0 is the left row and 1 the right. Any other index, negative ones included, gives
        // null here and is only logged.
        if (jewelItems.ElementAtOrDefault(idx) is { } row)
            row.SetJewelItem(productID, cid, price, onClickPurchase);
        else
            Log.Error("Wrong Index!");
    }

    public void SetMoreButton(Action onClickMore)
    {
        // The second row is left as it is, although the button takes the same place.
        objMoreBt.IsActive = true;
        buttonMore.Clicked += onClickMore;
    }

    public void HideSecondItem() => jewelItems[1].Node.IsActive = false;
}
