/*
 * Lays out the ranking popup: the ladder of tiers on the left, the player's room on the right and
 * the help panel with them. The template fills the fields that Awake and LateUpdate work on.
 */
namespace Seabrook.Game.Economy;

public sealed partial class PopupLeagueRanking
{
    /// <summary>
    /// Reaches from the top edge of a row pinned at the top to the bottom edge of one pinned at the
    /// bottom: 286 + 266 + 108.5 = 660.5, a little over six rows.
    /// </summary>
    private const float ViewHeight = PinnedAtTop - PinnedAtBottom + LeagueMemberRow.Height;
    private const float ViewY = (PinnedAtTop + PinnedAtBottom) / 2;

    public static readonly Template Template = Template.Of<PopupLeagueRanking>(popup => Theme.Stage(
        Ui.Group(popup.Ladder().At(-600, -30), popup.Room().At(170, -34)).PoppingIn(),
        PopupLeagueHelp.Create(out popup.HelpObject)));

    /// <summary>
    /// The arrow lives in the same group as the emblems and takes its height from the same array,
    /// so it lines up with them without a correction.
    /// </summary>
    private Node Ladder() => Ui.Group(
        Ui.Panel("card_sea").Sized(250, 950).OnClick(ClickTierImage),
        Ui.Group([.. LeagueLadder.Tiers.Select(tier => _ladder.CreateEmblem(tier, 132).At(0, arrowYPos[tier]))]).At(0, -14).With(
            Ui.Group(Ui.Picture("icon_arrow", 100).Bobbing(16, 1)).Rotated(90).Untouchable().Hidden().As(out ArrowObjec)),
        Theme.Tag("League_Your_Tier", Hue.Sun, 280).At(0, 462));

    /// <summary>
    /// The pinned row and the moving row are siblings of the list, so their positions and the
    /// list's share one coordinate system. The moving one takes no touches.
    /// </summary>
    private Node Room() => Theme.Card(1200, 980).With(
        Theme.Ribbon("League_Info_Title").Anchored(Anchors.Top, 0, -6),
        Theme.CloseButton(Close).Anchored(Anchors.TopRight, -30, -30),
        Ui.Group(
            Theme.Pressable(Ui.Picture(null, 130).As(out tierImage1), ClickTierImage).Named("Tier").At(-466, 26),
            Theme.Text("", TextStyles.Heading with { Alignment = Anchors.Left, Size = 42 }).Sized(480, 60).At(-150, 0).As(out _tierName),
            Theme.Countdown(width: 300).At(270, 0).As(out timeText),
            PopupLeagueHelp.OpenButton(ClickLeagueInfoButton).At(484, 4)).At(0, 364),
        Ui.Group(
            Theme.Well(LeagueMemberRow.Width + 28, ViewHeight + 20).At(0, ViewY),
            Ui.List(LeagueRankingItem.Template, LeagueMemberRow.Height).Sized(LeagueMemberRow.Width, ViewHeight).At(0, ViewY)
                .As(out scrollView),
            LeagueRankingItem.Template.Build().Scaled(1.03f).Hidden().As(out myLeagueInfo),
            LeagueRankingItem.Template.Build().Untouchable().Hidden().As(out myLeagueInfoForShow)).At(0, -28),
        Theme.TextButton(Hue.Leaf, "Common_Button_Continue", OnClickContinue, height: 96).Anchored(Anchors.Bottom, 0, 82));
}
