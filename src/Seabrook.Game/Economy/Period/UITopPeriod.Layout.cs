/*
 * Builds the node tree of the period gauge: the bar with its three gift boxes, and the hidden
 * stage on which a due box is opened. The building methods also fill the fields that SetUI,
 * PresentBox and OKButtton use later. An index into _boxes, boxRewardAni or _ticks is a reward
 * step, counted from 0.
 */
namespace Seabrook.Game.Economy;

public sealed partial class UITopPeriod
{
    /// <summary>In front of all of the lobby, and behind the popups.</summary>
    private const int StageOrder = UiOrder.Popups - 1;

    public static readonly Template Template = Template.Of<UITopPeriod>(gauge => gauge.Layout());

    /// <summary>
    /// One box is built per hue, so the length must match StepCount, the size of the arrays that
    /// the boxes go into.
    /// </summary>
    private static readonly Hue[] BoxHues = [Hue.Sea, Hue.Coral, Hue.Orchid];

    private readonly Node[] _ticks = new Node[StepCount];

    private Node Layout() => Ui.Group(
        [
            Ui.Picture("panel_glass").Sized(GaugeWidth + 190, 140),
            Theme.ProgressBar(GaugeWidth, Hue.Sun).As(out gaugeSlider),
            Ui.Picture("icon_home", 96).At(-GaugeWidth / 2 - 26, 4),
            .. BoxHues.Select(GaugeBox),
            Stage(),
        ]).Sized(GaugeWidth, -2 * BoxY);

    /// <summary>
    /// Spreads the boxes evenly at first: 720 * (1/3 - 0.5) puts step 0 at -120, and the next two
    /// stand at 120 and 360. SetUI moves them to match their object_count once the reward list has
    /// at least three steps.
    /// </summary>
    private Node GaugeBox(Hue hue, int step)
    {
        var box = new GiftBox(hue, 120);
        return box.Node
            .Anchored(Anchors.Top, GaugeWidth * ((step + 1f) / StepCount - 0.5f), BoxY)
            .With(_boxes[step] = new Animator(box.Rattle(BoxRattle)))
            .With(Ui.Picture("icon_tick", 68).At(34, -30).Hidden().As(out _ticks[step]));
    }

    private Node Stage() => Theme.Stage(
        [
            Theme.Dimming(),
            Theme.Rays(1000, Palette.Sun.WithAlpha(0.6f)).At(0, -110),
            Theme.Title("Period_Reward_Title", 80, Hue.Coral).At(0, 310),
            .. BoxHues.Select(OpeningBox),
            RewardList(),
            Theme.PrimaryButton("Period_Reward_Open", OKButtton).At(0, -420).PoppingIn().Hidden().As(out OkButtnObj),
            UnpaidNote(),
        ]).Sorted(StageOrder).Hidden().As(out _stage);

    private Node OpeningBox(Hue hue, int step)
    {
        var box = new GiftBox(hue, 440);
        return box.Node.At(0, -130).With(boxRewardAni[step] = new Animator(box.Arrive(BoxArrive), box.Open(BoxOpen))).Hidden();
    }

    /// <summary>Stands below the closed box, in the place of its Open button.</summary>
    private Node UnpaidNote() => Ui.Column(gap: 16,
            Theme.Well(Theme.Body("Period_Reward_Unpaid", width: 900), padding: 20),
            Theme.PrimaryButton("Common_OK", PutBoxAway))
        .At(0, -410).PoppingIn().Hidden().As(out _unpaidNote);

    /// <summary>
    /// Makes one clip for each count of rewards from 1 to 3, because OKButtton picks the clip by a
    /// name that holds the count.
    /// </summary>
    private Node RewardList()
    {
        // The row comes first, as it fills _tiles, whose nodes Rise then animates.
        var list = Ui.Row(gap: 28, [.. _tiles.Select((_, index) => RewardTile.Create(size: 230).As(out _tiles[index]))]);
        rewardListAni = new Animator([.. _tiles.Select((_, index) => Rise(list, index + 1))]);
        return list.With(rewardListAni).Hidden();
    }

    /// <summary>The list rises out of the box, and then each of its rewards takes a bow.</summary>
    private Clip Rise(Node list, int rewardCount)
    {
        var clip = new Clip(ListClip(rewardCount), 1.5f)
            .Scale(list, (0.15f, 0), (0.6f, 1, Ease.OutBack))
            .MoveY(list, (0.15f, -110), (0.6f, 110, Ease.OutBack));
        foreach (var (index, tile) in _tiles.Take(rewardCount).Index())
        {
            // The bows start at 0.6, 0.8 and 1.0 seconds, and the third ends at 1.4, inside the
            // clip's 1.5.
            var start = 0.6f + 0.2f * index;
            clip.Scale(tile.Node, (start, 1), (start + 0.15f, 1.15f), (start + 0.4f, 1));
        }

        return clip;
    }
}
