/*
 * Lays out the test lobby: a scrolling grid of levels above a carousel, a column of controls, and
 * a star for the movement test. The grid is empty here and is filled when the instance wakes,
 * through the reference that the builder stores.
 */
namespace Seabrook.Game.DevTools;

public sealed partial class TestIntro
{
    /// <summary>
    /// Ten level buttons of 112 with nine gaps of 6 take 1174, which just fits the scroll area's
    /// 1180.
    /// </summary>
    public static readonly Template Template = Template.Of<TestIntro>(lobby => DevKit.Screen(
        Ui.Row(gap: 30,
            DevKit.Panel(Ui.Column(gap: 16,
                Ui.Scroll(Axis.Vertical, Ui.Grid(columns: 10, gap: 6).As(out lobby.levelButtonContainer)).Sized(1180, 630),
                Theme.Divider(1180),
                CoverFlow.TestFlows.Template.Build())),
            DevKit.Panel(Ui.Column(gap: 14,
                DevKit.Text("", 330).Sized(330, 50).As(out lobby.txtLoading),
                DevKit.Field("Level", out lobby.inputLevel),
                DevKit.Button("Go", lobby.GoLevel, width: 330, Hue.Leaf),
                DevKit.Button("Review popup", lobby.ShowReviewPopUp, width: 330),
                DevKit.Button("Starter pack", lobby.ShowStaterPackPopUp, width: 330),
                DevKit.Button("Star to origin", lobby.BezierMoveTest, width: 330),
                TimeTest.Template.Build()))),
        Ui.Picture("icon_star", 80).Anchored(Anchors.TopRight, -260, -130).With(out lobby.moveTest)));
}
