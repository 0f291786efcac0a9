/*
 * Builds the node tree of a member row and stores the parts that vary with the member in fields,
 * which Show and its helpers fill later. A derived row calls Layout from its template, so it has
 * to run before any data is shown.
 */
namespace Seabrook.Game.Economy;

public abstract partial class LeagueMemberRow
{
    public const float Width = 1040;
    /// <summary>
    /// Also the distance between rows: the ranking popup turns a place into a scroll offset with
    /// it, so index 10 lies at 10 * 108.5 = 1085.
    /// </summary>
    public const float Height = 108.5f;

    protected Node Layout()
    {
        var items = Ui.Row(gap: 0, [.. Enumerable.Range(0, LeagueRewardInfo.Slots).Select(_ => RewardTile.Create(size: 84, isBare: true))]);
        // Kept in the order of creation, because a tap pairs tile and reward by index.
        _items = [.. items.AllBelow<RewardTile>()];
        // The medal and the number share one spot, as do the drawn picture and the photo, and the
        // code that fills the row switches between them.
        var content = Ui.Group(
            Ui.Picture(null, 88).At(-452, 0).As(out _rankeImage),
            Ui.Label("", TextStyles.Figure(46)).Sized(90, 60).At(-452, 0).As(out _rankText),
            Ui.Picture(null, 84).At(-348, 0).As(out profileImage),
            Ui.Group(Ui.Picture(null, 78).As(out profileImageFB)).Sized(78).Masked(cornerRadius: 39).At(-348, 0),
            Ui.Label("", TextStyles.Figure(38) with { Alignment = Anchors.Left }).Sized(380, 60).At(-96, 0).As(out userName),
            Theme.Pressable(Ui.Picture(null, 92).As(out rewardImage), OnClickItemReward).Named("Box").At(152, 0).As(out _rewardButton),
            Ui.Picture("well_sand").Sized(150, 62).At(300, 0).With(
                Ui.Picture(LeagueLook.Points, 70).Anchored(Anchors.Left, 8, 0),
                Ui.Label("", TextStyles.Figure(36)).Stretched(42, 4, 12, 4).As(out leaguePointText)),
            Ui.Picture(null, 84).At(432, 0).As(out leagueTierImage),
            Ui.Picture("league_up", 46).At(482, 12).As(out upObject),
            Ui.Picture("league_down", 46).At(482, -12).As(out downObject),
            Ui.Framed("bubble", new Insets(16, 4, 16, 16), items).Pivoted(Anchors.Right).At(108, -4)
                .PoppingIn().Hidden().As(out itemsObject));
        return Ui.Panel("panel_cream", content.At(0, 5)).Sized(Width, Height);
    }
}
