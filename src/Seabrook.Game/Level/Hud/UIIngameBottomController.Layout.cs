/*
 * Lays out the bar as a card with a column of four item buttons, and the round pause button
 * beneath it.
 */
namespace Seabrook.Game.Level;

public sealed partial class UIIngameBottomController
{
    public static readonly Template Template = Template.Of<UIIngameBottomController>(bar =>
    {
        Node[] buttons =
        [
            UIHardItem.Layout<UIHammer>(Enum_ItemIID.Hammer, Enum_Ingame_TutorialCode.Hammer),
            UIHardItem.Layout<UIColRemover>(Enum_ItemIID.Rocket_V, Enum_Ingame_TutorialCode.Vrocket),
            UIHardItem.Layout<UIRowRemover>(Enum_ItemIID.Rocket_H, Enum_Ingame_TutorialCode.Hrocket),
            UIHardItem.Layout<UIBomb>(Enum_ItemIID.Bomb, Enum_Ingame_TutorialCode.Bomb),
        ];
        // Read back from the built buttons, so a button added to the list above is also started by
        // LevelStart without further change.
        bar.uIHardItems = [.. buttons.Select(button => button.Get<UIHardItem>())];

        return Ui.Group(
            Theme.Card(250, 790).At(0, 50).With(Ui.Column(gap: 18, buttons).At(0, 6)),
            Theme.RoundButton("glyph_pause", () => GameManager.Instance.BtnPause(), size: 128).At(0, -436).As(out bar.btnPause));
    });
}
