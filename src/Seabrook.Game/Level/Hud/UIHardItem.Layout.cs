/*
 * Builds the button of one hard item, for the subclass given as T, and fills the fields that the
 * class later switches on and off. The item is created before its pictures so that each As call
 * can store a part in it while the tree is built, and it joins the finished button at the end.
 */
namespace Seabrook.Game.Level;

public partial class UIHardItem
{
    private const float ButtonSize = 158;

    public static Node Layout<T>(Enum_ItemIID iid, Enum_Ingame_TutorialCode tutorial)
        where T : UIHardItem, new()
    {
        UIHardItem item = new T { iid = iid, TutorialProgressServerCode = tutorial };
        // The lock's caption takes its number from UnlockLevel, which SetUnLockLevel also tests,
        // so changing the constant changes both.
        var look = Ui.Spacer(ButtonSize, ButtonSize).With(
            Theme.Rays(330).Hidden().As(out item.selectedEffect),
            Ui.Picture("round_sea", ButtonSize),
            Ui.Picture(RewardLook.Icon(iid), 112).At(0, 6),
            Ui.Picture("round_grey", ButtonSize).With(
                Ui.Picture("icon_lock", 78).At(0, 20),
                Ui.Label(LocalizationText.Format("Ingame_Item_Unlock", UnlockLevel), TextStyles.Outlined(30, Hue.Grey)).At(0, -34))
                .As(out item.lockCoverObject),
            Ui.Picture("round_coral", 66).At(56, -52).With(
                Ui.Label("0", TextStyles.Outlined(38, Hue.Coral)).Sized(52, 44).At(0, 3).As(out item.txtCount),
                Ui.Picture("icon_plus", 70).Hidden().As(out item.iconPlus))
                .As(out item.countObject),
            Theme.Tag("Ingame_Item_Free", Hue.Leaf, width: 150).At(0, -62).Hidden().As(out item.iconFree));

        var button = Theme.Pressable(look, item.SelectItem).Named(typeof(T).Name).Sorted(order: 1)
            .With(out CanvasChangeOrder order).With(item);
        // This is the sorting order that a tutorial raises and later puts back.
        item.canvasChangeOrders = [order];
        return button;
    }
}
