/*
 * Builds the top bar's nodes and fills the fields that the counting, sliding and icon flights work
 * on. The counters and option buttons share one stage, which starts MoveSize above its place until
 * ShowObjects slides it to 0. The special episode's gauge is a sibling of that stage, so it can
 * come down while the bar goes up.
 */
namespace Seabrook.Game.Meta;

public sealed partial class UITopUIGroupInfo
{
    private const float RowY = -72;

    public static readonly Template Template = Template.Of<UITopUIGroupInfo>(bar => bar.Layout().With(new DoNotDestroyObjects()));

    private Node Layout()
    {
        var lives = UILifeTimer.Template.Build().As(out lifeTimer).Anchored(Anchors.TopLeft, 220, RowY);
        var coins = Counter("icon_coin", onPlus: null, out coinCount, out _coinIcon).Anchored(Anchors.TopLeft, 580, RowY);
        var jewels = Counter("icon_jewel", OnOpenJewelShop, out cashCount, out cashIcon).Anchored(Anchors.TopLeft, 930, RowY)
            .With(UISaleIcon.TagTemplate.Build().As(out saleTag).Anchored(Anchors.Bottom, 0, -24));
        // Draws nothing itself: it marks where flying tickets land.
        _ticketIcon = new Node("TicketCollectEffectTarget").At(-168, 0);
        // Renamed only now, because Counter finds the icon by its sprite name.
        _coinIcon.Name = "CoinCollectEffectTarget";

        // Each in a holder of its own, so that the bar hides and restores it without overruling whether it should be there at all.
        goOptionButton =
        [
            Ui.Group(UIPeriodEpisode.Template.Build().As(out periodeObject), _ticketIcon)
                .Anchored(Anchors.TopLeft, 1370, RowY),
            Ui.Group(Theme.RoundButton("glyph_camera", OnScreenShot).Named("Capture").Hidden().As(out btnCapture))
                .Anchored(Anchors.TopRight, -224, RowY - 6),
            Ui.Group(Theme.RoundButton("glyph_gear", OnOptionButton).Named("Options")).Anchored(Anchors.TopRight, -92, RowY - 6),
        ];
        topObjects = Theme.Stage([lives, coins, jewels, .. goOptionButton]).At(0, MoveSize).Sorted(UiOrder.TopBar);
        // Gathered once the stage is complete, as ShowOnlyMainInfo switches just the buttons in
        // this array.
        buttons = [.. topObjects.AllBelow<Button>()];

        // The holder keeps the anchor while the gauge moves inside it, from 150 when hidden to
        // -200 when shown.
        return Ui.Screen(nameof(UITopUIGroupInfo), layer: null, UiOrder.TopBar,
            topObjects,
            Ui.Group(UITopPeriod.Template.Build().At(0, GaugeHiddenY).As(out periodeUIObject)).Anchored(Anchors.Top, 0, 44));
    }

    private static Node Counter(string iconSprite, Action? onPlus, out Label count, out Node icon)
    {
        var counter = Theme.Counter(iconSprite, "0", onPlus, 290).As(out count);
        // Count fetches this effect from the label's node to roll the figure.
        count.Node.Add<NumberAutoCountEffect>();
        // First throws if no direct child bears the sprite's name.
        icon = counter.Children.First(child => child.Name == iconSprite);
        return counter;
    }
}
