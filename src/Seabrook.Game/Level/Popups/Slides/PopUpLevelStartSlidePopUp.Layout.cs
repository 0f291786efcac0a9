namespace Seabrook.Game.Level;

public sealed partial class PopUpLevelStartSlidePopUp
{
    public static readonly Template Template = Layout(isHard: false);
    public static readonly Template HardTemplate = Layout(isHard: true);

    private static Template Layout(bool isHard) => Template.Of<PopUpLevelStartSlidePopUp>(popup => Theme.Stage(
        Ui.Fill(Color.Clear).Stretched().OnClick(popup.ClickOnOtherArea),

        // A tap anywhere but on the booster sends the slide away, so what it shows lets the tap through to the backdrop.
        Theme.Band(400, Theme.LevelHue(isHard)).At(0, -30).Untouchable(),
        Ui.Picture(isHard ? "character_linnea_surprised" : "character_linnea_happy").Sized(448, 608).At(-700, 123).Untouchable(),
        Ui.Picture(isHard ? "character_felix_surprised" : "character_felix_smile").Sized(448, 608).At(700, 123).Untouchable(),
        Theme.Ribbon(isHard ? "Level_Goals_Hard" : "Level_Goals", Theme.LevelHue(isHard), 720).At(0, 160).Untouchable(),
        GoalStrip.Create(out popup._goals, iconSize: 170).At(0, -45).Untouchable(),
        Theme.AdButton("Level_Free_Booster", popup.BoostByAD, 480).At(0, -330).As(out popup._freeBoostRoot)));
}
