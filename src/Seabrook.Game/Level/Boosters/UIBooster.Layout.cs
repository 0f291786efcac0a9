/*
 * Builds the node tree of a booster toggle and ties it to its behaviour. Create makes the toggle
 * first, lets the As calls store nodes and labels in its private fields while the plate is built,
 * and attaches the toggle last.
 */
namespace Seabrook.Game.Level;

public sealed partial class UIBooster
{
    private const float Side = 176;

    public static Node Create(BOOSTER_IID iid, int partyTimeStep, Enum_Ingame_TutorialCode tutorial)
    {
        var toggle = new UIBooster { iid = iid, PartyTimeStep = partyTimeStep, TutorialProgressCode = tutorial };
        var look = Theme.Plate(Side, Side,
            Ui.Picture(RewardLook.Icon(iid), 124).At(0, 6),
            Ui.Picture("panel_leaf").Stretched().As(out toggle.goIconCheck).With(
                Theme.Glow(Side).At(0, 6),
                Ui.Picture(RewardLook.Icon(iid), 132).At(0, 6).Swaying(),
                Ui.Picture("round_sun", 66).At(68, 68).With(Ui.Picture("icon_tick", 46).At(0, 4)).PoppingIn(from: 0)),
            Ui.Picture("panel_grey").Stretched().As(out toggle.goLock).With(
                Ui.Picture("icon_lock", 92).At(0, 24),
                Theme.Title("", 30, Hue.Grey).Sized(Side - 28, 40).At(0, -44).As(out toggle._txtUnlockLevel)),
            Theme.Badge(hue: Hue.Sea).At(66, -62).As(out toggle.goCount).As(out toggle.txtCount),
            Theme.Tag("Common_Free", width: 160).At(0, -76).As(out toggle.iconFree),
            Theme.Countdown(width: 200).At(8, -76).As(out toggle.limitTimeObject).As(out toggle.txtTime));
        // The toggle joins the tree only after the plate is built, because Init, which OnEnable
        // runs, uses the fields that the As calls fill.
        return Theme.Pressable(look, toggle.OnSelectBooster).Named($"Booster {iid}").With(toggle);
    }
}
