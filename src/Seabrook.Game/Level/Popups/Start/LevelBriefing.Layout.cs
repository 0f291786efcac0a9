/*
 * Builds the briefing shared by the popups that start a level, and wires it to two objects: the
 * view, which sets the content, and a PopupTween, which runs the entrance. The tween is given the
 * very nodes that are placed on the stage, so a part added here has to be put in both places if it
 * is to take part in the entrance. Look carries what differs between popups.
 */
namespace Seabrook.Game.Level;

public sealed partial class LevelBriefing
{
    /// <summary>The whole popup. The title's term is formatted with the level's number.</summary>
    public static Node Create(out LevelBriefing view, Look look, Action onPlay, Action onWatchAd, Action onClose)
    {
        // The term is only kept here; the ribbon stays blank until SetLevelInfo formats it with
        // the level's number.
        view = new LevelBriefing { _titleTerm = look.Title };
        var hue = Theme.LevelHue(look.IsHard);
        var parts = view._tween = new PopupTween();

        parts.CharFemale = Ui.Group(Character($"character_linnea_{look.Mood}")).At(-720, 0);
        // Felix is handed over as the ordinary character, so CharMale is the group that holds both
        // him and the hidden crab.
        var felix = Character($"character_felix_{look.Mood}").At(720, -160);
        parts.CharMale = FX_PartyTimeCharacter.Create(out view.partyTimeCharacter, felix);
        parts.MainBG = Theme.Card(940, 920, hue).At(0, -30);
        parts.UITop = Ui.Group(
            Theme.Ribbon("", hue).As(out view._title).As(out view._ribbon),
            Theme.Tag("Level_Hard", width: 200).At(0, 86).With(Ui.Picture("icon_hard", 68).At(-92, 10)).Hidden(!look.IsHard),
            Theme.CloseButton(onClose).At(440, -8).As(out view._close)).At(0, 408);
        parts.UiMid = Ui.Column(gap: 16,
            Theme.Heading("Level_Goals").As(out view._goalsHeading),
            Theme.Well(760, 176, GoalStrip.Create(out view._goals)),
            Theme.Heading("Booster_Pick").As(out view._boostersHeading),
            BoosterRecommendShakeController.CreateRow(out view._boosters),
            Ui.Spacer(0, 0),
            UIPartyTimeGage.Create()).At(0, 26);
        // The ad button is kept twice: as a node that is hidden when the ad's limit is reached,
        // and as a button that is disabled while offline.
        parts.UIBot = Ui.Row(gap: 24,
            Theme.AdButton("Level_Ad_Moves", onWatchAd, 360).As(out view.ADButtonPanel).As(out view._btnAd),
            Theme.PrimaryButton(look.PlayButton, onPlay).Pulsing(1.04f).As(out view._play)).At(0, -358);

        return Theme.Stage(parts.CharFemale, parts.MainBG, parts.CharMale, parts.UiMid, parts.UIBot, parts.UITop).With(parts).With(view);
    }

    /// <summary>A half-length figure that stands on the bottom edge of the screen.</summary>
    private static Node Character(string sprite) => Ui.Picture(sprite).At(0, -160);

    /// <summary>How one popup's briefing differs from another's.</summary>
    public sealed record Look(bool IsHard, string Title = "Level_Title", string PlayButton = "Common_Play", string Mood = "smile");
}
