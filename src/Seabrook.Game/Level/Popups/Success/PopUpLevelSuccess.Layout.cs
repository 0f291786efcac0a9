/*
 * Builds the node tree of the win screen and fills the fields that the rest of the class animates.
 * Layout runs once per popup made from the template and puts together the opening, the performers,
 * the counters, the pig, the icon flights and the buttons. Most parts start hidden, and the show's
 * steps switch them on in turn. Clips are found by name, so the names given here have to match the
 * strings that the close animation and the pig's clip choice play.
 */
namespace Seabrook.Game.Level;

public sealed partial class PopUpLevelSuccess
{
    private const string EntranceClip = "Up";
    /// <summary>
    /// Also sets how long a flight lasts: with the coins' 0.08 s spacing, the ninth icon waits 8 ×
    /// 0.08 = 0.64 s and hops for 0.6 s, so it lands at about 1.24 s, well within the coin count.
    /// </summary>
    private const int IconsInAFlight = 9;

    /// <summary>Hidden until the level is won.</summary>
    public static readonly Template<PopUpLevelSuccess> Template = Engine.Template.Of<PopUpLevelSuccess>(popup => popup.Layout());

    private static readonly Vector2[] FireworkPlaces =
        [new(-560, 330), new(600, 370), new(-780, 420), new(380, 150), new(800, 300), new(-380, 130)];

    /// <summary>
    /// Looked up at each use, so a flight starts from where the panel's label is at that moment.
    /// The panel has to be assigned before the coins fly.
    /// </summary>
    private Vector2 MovesPosition => uiIngameLeftPanel.txtMove.Node.Position;

    private Vector2 GoalsPosition => uiIngameLeftPanel.goal.Node.Position;

    /// <summary>
    /// The clips move the outer figure while the bobbing belongs to the picture inside it, so the
    /// two motions do not fight over one position. The figure rises from y -940 to -160 and leaves
    /// the same way. The exit clip's name must be the one that PlayCloseAnimation plays on this
    /// animator.
    /// </summary>
    private static Node Celebrant(string sprite, float x, string exitClip, out Animator animator)
    {
        var figure = Ui.Group(Ui.Picture(sprite).At(0, -14).Bobbing(seconds: 1.2f)).At(x, 0).Hidden();
        animator = figure.Add(new Animator(
            new Clip(EntranceClip, 0.5f).MoveY(figure, (0, -940), (0.5f, -160, Ease.OutCirc)),
            new Clip(exitClip, 0.5f).MoveY(figure, (0, -160), (0.5f, -940, Ease.InCubic))));
        return figure;
    }

    /// <summary>
    /// Adds the animator to the node it is given and returns that same node. The exit takes 0.4 s,
    /// which fits into the second that PlayCloseAnimation waits before it closes the popup.
    /// </summary>
    private static Node Swelling(Node node, string exitClip, out Animator animator)
    {
        animator = node.Hidden().Add(new Animator(
            new Clip(EntranceClip, 0.5f).Scale(node, (0, 0), (0.5f, 1, Ease.OutBack)),
            new Clip(exitClip, 0.4f).Scale(node, (0, 1), (0.4f, 0, Ease.InBack))));
        return node;
    }

    /// <summary>Greets the win at once, and frames the pig and the coins until the characters take over.</summary>
    private static Node Opening() => Ui.Group(
        Theme.Rays(1150, Palette.Sun.WithAlpha(0.8f)).At(0, 30).PoppingIn(from: 0),
        Theme.Glow(760, Color.White).At(0, 30),
        Theme.ConfettiRain(),
        Ui.Group(Theme.Ribbon("Level_Clear", Hue.Leaf, 700).Scaled(1.15f)).At(0, 380).PoppingIn(from: 0),
        Theme.Sparkles(820, 620).At(0, 120),
        Theme.Confetti().At(0, 200));

    /// <summary>Bursts that go off one after another, round and round.</summary>
    private static Node Fireworks()
    {
        const float SecondsApart = 0.45f;
        Color[] colors = [Palette.Sun, Palette.Coral, Palette.Sea, Palette.Orchid];
        var sky = Ui.Group();
        // The loop's length follows the number of places: 6 × 0.45 = 2.7 s. A new place lengthens
        // the show and leaves the rhythm as it is.
        var show = new Clip("Show", FireworkPlaces.Length * SecondsApart) { Loops = true };
        foreach (var (index, place) in FireworkPlaces.Index())
        {
            // Six places share four colors, so the fifth and sixth bursts take the first and
            // second color again.
            sky.With(Theme.Firework(colors[index % colors.Length]).At(place).As(out ParticleEmitter burst));
            // The half step keeps bursts off the loop's seam: they go off at 0.225 s, 0.675 s and
            // so on up to 2.475 s, and the first of the next round follows after the same 0.45 s.
            show.Emit((index + 0.5f) * SecondsApart, burst);
        }

        return sky.With(Animator.Playing(show));
    }

    private static Node Praise() => Ui.Group(
        Ui.Picture("icon_star", 150).At(-170, 86).Rotated(16),
        Ui.Picture("icon_star", 150).At(170, 86).Rotated(-16),
        Ui.Picture("icon_star", 200).At(0, 124).Pulsing(),
        Theme.Ribbon("Level_Success", Hue.Coral, 700).Scaled(1.25f).At(0, -30),
        Theme.Sparkles(760, 260).At(0, 60));

    /// <summary>Icons that leave one after another and hop to each of the stops in turn.</summary>
    private static Node Flight(string sprite, float secondsApart, params Node[] stops) => Ui.Group(
    [
        .. Enumerable.Range(0, IconsInAFlight).Select(index => Ui.Picture(sprite, 72).Hidden().With(new IconJumpTween
        {
            DestTransforms = [.. stops],
            Delays = [index * secondsApart, .. stops.Skip(1).Select(_ => 0f)],
            jumpPowers = [.. stops.Select(_ => 140f + (index % 3 * 50))],
            Durations = [.. stops.Select(_ => 0.6f)],
        })),
    ]);

    /// <summary>
    /// Needs at least one stop, as each icon's first delay belongs to the first stop. The effect is
    /// handed the icons of this flight only, so the two jewel flights can be played independently.
    /// </summary>
    private static Node JewelFlight(out PiggyBankJewelObtainEffect effect, params Node[] stops)
    {
        var flight = Flight("icon_jewel", 0.14f, stops);
        effect = flight.Add(new PiggyBankJewelObtainEffect { Icons = [.. flight.AllBelow<IconJumpTween>()] });
        return flight;
    }

    /// <summary>
    /// The order matters to the compiler too: CoinCounter and PiggyBank hand out the purse, slot
    /// and ground, and the flights below them take these as stops. The skip area covers the whole
    /// stage, and PlayFinaleEffects switches it off before the buttons appear.
    /// </summary>
    private Node Layout() => Theme.Stage(
        Opening().As(out _opening),
        Ui.Fill(Color.Hex("#07222FB8")).Stretched().As(out blocker),
        Swelling(Ui.Group(Theme.Rays(1100, Palette.Sunlight.WithAlpha(0.75f))).At(0, 40), "LevelSuccessD2_Down", out coinBackLight),
        Ui.Group(Fireworks(), Theme.ConfettiRain(), Theme.Confetti(), Theme.SparkleBurst(420)).At(0, 40).Hidden().As(out coinBoomParticle),
        Celebrant("character_linnea_happy", -690, "LevelSuccessA_Down", out womanAni),
        Celebrant("character_felix_happy", 690, "LevelSuccessB_Down", out manAni),
        Swelling(Praise().At(0, 290), "LevelSuccessC_Down", out txtGreat),
        CoinCounter(out var purse).At(0, 20),
        Theme.Counter("icon_ticket", width: 220).At(0, -190).Hidden().As(out ticketDisplayObject).As(out txtTicketCount),
        PiggyBank(out var slot, out var ground).Scaled(1.3f).At(0, 40),
        Flight("icon_coin", 0.08f, purse).As(out CoinEffectContainerOnGoal),
        Flight("icon_coin", 0.08f, purse).As(out CoinEffectContainerOnMove),
        JewelFlight(out piggyJewelCollectEffectA, slot),
        JewelFlight(out piggyJewelCollectEffectB, slot, ground),
        Buttons().At(0, -370).PoppingIn().As(out buttonPanel),
        Ui.Fill(Color.Clear).Stretched().OnClick(Skip).As(out TabToSkipObject)
            .With(Theme.Title("Level_Tap_To_Skip", 36).Anchored(Anchors.Bottom, 0, 70).Pulsing())).Sorted(UiOrder.LevelSuccess).Hidden();

    /// <summary>
    /// Hands out the coin picture as the purse where both coin flights land. The counter stays
    /// hidden until the coins are counted or the show is skipped.
    /// </summary>
    private Node CoinCounter(out Node purse) => Ui.Group(
        Ui.Picture("icon_coins_3", 280).At(0, 50).As(out purse),
        Theme.Plate(330, 124, Ui.Row(14,
            Ui.Picture("icon_coin", 80),
            Ui.Label("0", TextStyles.Figure(72)).With(out autoCoinCountEffect)).At(0, 6)).At(0, -110))
        .PoppingIn(from: 0).Hidden().As(out _coinCounter);

    /// <summary>
    /// Hands out two empty nodes as landing places: the slot on the pig, and the ground far below
    /// it, where jewels go on to when the pig is already full.
    /// </summary>
    private Node PiggyBank(out Node slot, out Node ground)
    {
        var pig = Ui.Picture("piggy_empty").As(out Image picture);
        // PigClip picks one of these by name. The picture changes at 1.4 s, and the last clip
        // keeps the full pig throughout.
        pigEffect = pig.Add(new Animator(
            Feeding("PiggyBankIngameA", "piggy_empty", "piggy_low"),
            Feeding("PiggyBankIngameB", "piggy_low", "piggy_high"),
            Feeding("PiggyBankIngameC", "piggy_high", "piggy_full"),
            Feeding("PiggyBankIngameD", "piggy_full", "piggy_full")));

        var counter = Theme.Counter("icon_jewel", width: 230).At(20, -205).As(out _piggyJewelCounter).As(out Label count);
        // Sits on the label's own node, which lets SetPiggyJewel reach the label through the count
        // effect.
        _piggyJewelCount = count.Node.Add<NumberAutoCountEffect>();
        return Ui.Group(pig, counter, Ui.Group().At(50, 60).As(out slot), Ui.Group().At(420, -700).As(out ground)).As(out pigContainer);

        // The pig gulps while the jewels arrive, and ends up fuller.
        Clip Feeding(string name, string before, string after) => new Clip(name, 2.2f)
            .Track(time => picture.SpriteName = time < 1.4f ? before : after)
            .Scale(pig, (0, 0), (0.35f, 1, Ease.OutBack), (0.6f, 1), (0.8f, 1.07f), (1, 1), (1.2f, 1.07f), (1.4f, 1), (1.8f, 1.15f),
                (2.2f, 1, Ease.OutBounce));
    }

    /// <summary>
    /// The ad button starts without a text because its rate comes from game data, which SetButtons
    /// fills in. The jewel price is a constant and is set here.
    /// </summary>
    private Node Buttons() => Ui.Column(gap: 10,
        Ui.Row(gap: 24,
            Theme.AdButton("", OnShowADFor2XCoin, 400).As(out _btnAd).As(out _txtAdRate),
            Theme.PriceButton(out var price, AddCoinByJewel, "Level_Coins_Double", 440).As(out jewelButton)
                .Configure<ButtonHue>(look => look.Hue = Hue.Sea)
                .Configure<Label>(_ => price.SetNumber(JewelPrice))),
        Theme.PrimaryButton("Common_OK", PlayCloseAnimation));
}
