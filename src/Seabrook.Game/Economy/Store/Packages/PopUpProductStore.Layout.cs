/*
 * Lays out the store's two scrolling shelves in one group, with the shelf of all products hidden
 * at first.
 */
namespace Seabrook.Game.Economy;

public sealed partial class PopUpProductStore
{
    public static readonly Template Template = Template.Of<PopUpProductStore>(popup => popup.Front(
        Ui.Group(
                Shelves(out popup.productsGroup),
                Shelves(out popup.allProductsGroup).Hidden().As(out popup.allProductsContainer))
            .Sized(PackageItem.Width, 700)));

    /// <summary>
    /// Hands out the inner stack for adding rows, but returns the scroll view around it.
    /// </summary>
    private static Node Shelves(out Node rows)
    {
        rows = Ui.Arranged(new StackLayout(Axis.Vertical, 12) { Padding = new Insets(0, 8, 0, 4) });
        return Ui.Scroll(Axis.Vertical, rows).Stretched();
    }
}
