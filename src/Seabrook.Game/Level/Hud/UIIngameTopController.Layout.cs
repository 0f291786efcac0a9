/*
 * Builds the left panel: the level's ribbon, the move counter, the goals, the tickets and the
 * score gauge. As calls store the parts in the controller's fields as the tree is built. The
 * hard-level card, the ticket counter and the special move figures begin hidden, and the
 * controller shows them when the level calls for them.
 */
namespace Seabrook.Game.Level;

public sealed partial class UIIngameTopController
{
    private const float MovesTextSize = 104;

    /// <summary>
    /// The ticket counter fills two fields, goTicketCount to show or hide the whole of it and
    /// txtTicketCount to write its number.
    /// </summary>
    public static readonly Template Template = Template.Of<UIIngameTopController>(bar => Ui.Group(
        Theme.Card(372, 790).At(0, 50).With(
            Theme.Card(372, 790, Hue.Plum).With(Ui.Picture("icon_hard", 104).Anchored(Anchors.BottomRight, -34, 34))
                .Hidden().As(out bar.bgHardLevel),
            Theme.Heading("Ingame_Moves").At(0, 272),
            bar.MoveCounter().At(0, 118),
            Theme.Heading("Ingame_Goals").At(0, -28),
            Theme.Well(280, 272, UIIngameTopGoal.Template.Build().As(out bar.goal)).At(0, -198)),
        LevelRibbon().At(0, 428).As(out bar.txtLevel),
        Theme.Counter("icon_ticket", "0").At(0, -410).Hidden().As(out bar.goTicketCount).As(out bar.txtTicketCount),
        ScoreGauge().At(0, -490).As(out bar.score)));

    /// <summary>
    /// The label starts empty; SetLevel supplies the number or the text through the UILocalization
    /// attached to it.
    /// </summary>
    private static Node LevelRibbon() => Ui.Picture("ribbon_coral").Sized(440, 124).With(
        Ui.Label("", TextStyles.Outlined(50, Hue.Coral)).Stretched(76, 12, 76, 42).With(new UILocalization("Ingame_Level")));

    // Nothing scores points, so the gauge stays out of sight rather than stand at zero.
    private static Node ScoreGauge() => Template.Of<UIIngameTopScore>(gauge => Ui.Group(
        Theme.Slider(300, onChanged: null).Untouchable().As(out gauge.scoreSlider),
        Theme.Number("0", 32).As(out gauge.txtScore))).Build().Hidden();

    /// <summary>
    /// The three figures lie on the same spot, for plenty of moves, few moves and moves being
    /// added, so the controller must show no more than one at a time.
    /// </summary>
    private Node MoveCounter()
    {
        return Ui.Picture("hud_lifebuoy", 250).With(
            Figure(Hue.Sea).As(out txtMove),
            Figure(Hue.Coral).Tinted(Palette.Sunlight).Pulsing(1.16f).Hidden().As(out txt5MoveForEffect),
            Figure(Hue.Leaf).Hidden().As(out NumMoves_MovesUp),
            Theme.SparkleBurst().Hidden().As(out FX_MovesUp_Stars));

        // One size and offset for all, so that the number does not jump when one figure replaces
        // another.
        static Node Figure(Hue hue) => Ui.Label("", TextStyles.Outlined(MovesTextSize, hue)).Sized(146, 130).At(0, 4);
    }
}
