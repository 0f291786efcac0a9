namespace Seabrook.Game.Economy;

/// <summary>The parts that the stores and the offers are laid out from.</summary>
public static class StoreLook
{
    /// <summary>A button that shows a price in money.</summary>
    public static Node BuyButton(out Label price, Action? onClick, float width = 380, float height = 120) =>
        Theme.Button(Hue.Leaf, Theme.Title("", height * 0.44f, Hue.Leaf).As(out price), onClick, width, height);

    /// <summary>A number of jewels.</summary>
    public static Node Jewels(out Label count, float size) =>
        Ui.Row(gap: 8, Ui.Picture("icon_jewel", size * 1.1f), Theme.Title("", size, Hue.Orchid).As(out count));

    /// <summary>The two banners of a product, one over the other and both hidden.</summary>
    public static Node Tags(out Node best, out Node most) => Ui.Group(
        Theme.Tag("Store_Tag_Best", Hue.Coral, 250).Hidden().As(out best),
        Theme.Tag("Store_Tag_Most", Hue.Plum, 250).Hidden().As(out most));
}
