/*
 * Describes how the ad card looks and captures the parts that change while it is shown. The
 * template's builder stores those parts in the fields below, and ShowCountdown then fills and
 * switches them.
 */
namespace Seabrook.Game.Platform;

public sealed partial class AdCard
{
    /// <summary>
    /// Alpha climbs to 1 in the first tenth of a bubble's life and falls to 0 over the last three
    /// tenths, so bubbles fade in and out.
    /// </summary>
    private static readonly ParticleEffect Fizz = new("ad_bubble")
    {
        Burst = 6,
        Rate = 7,
        Loops = true,
        Life = (2.5f, 4.5f),
        Area = new Vector2(760, 200),
        Direction = (80, 100),
        Speed = (120, 240),
        Size = (26, 84),
        Angle = 0,
        AlphaOverLife = [(0, 0), (0.1f, 1), (0.7f, 1), (1, 0)],
    };

    /// <summary>
    /// The countdown and the button share one position because ShowCountdown activates only one of
    /// them at a time. The picture's click goes through a lambda, as Show assigns _onClicked only
    /// after the card is created.
    /// </summary>
    private static readonly Template<AdCard> Template = Engine.Template.Of<AdCard>(card => Frame(
        Palette.Sun,
        Ui.Picture("ad_backdrop"),
        Theme.Rays(1100, Color.White).At(-440, 90),
        ParticleEmitter.Create(Fizz).At(-440, -260),
        Ui.Picture("ad_lemonade").At(-440, -30).Bobbing().OnClick(() => card._onClicked?.Invoke()),
        Theme.Title("Ad_Card_Product", 170, Hue.Coral).At(390, 250).Rotated(3),
        Theme.Text("Ad_Card_Slogan", TextStyles.Heading with { Size = 56 }).Sized(800, 0).At(390, 30),
        Ui.Column(
            gap: 18,
            Theme.Title("", 48).Sized(560, 64).As(out card._countdownLabel),
            Theme.ProgressBar(560, Hue.Sea).As(out card._progress)).At(390, -190).As(out card._countdown),
        Theme.PrimaryButton("", card.Close, 560).At(390, -190).As(out card._continueButton).As(out card._continueLabel),
        Theme.Tag("Ad_Card_Tag", Hue.Sea).Docked(Anchors.TopLeft, 40, -40),
        Theme.Title("Ad_Card_Notice", 30).Docked(Anchors.Bottom, 0, 20),
        Theme.CloseButton(card.Close).Docked(Anchors.TopRight, -36, -30)));

    /// <summary>
    /// These are set while the template builds a card, so ShowCountdown may run only after
    /// Template.Create.
    /// </summary>
    private Node _countdown = null!;
    private Label _countdownLabel = null!;
    private Slider _progress = null!;
    private Node _continueButton = null!;
    private Label _continueLabel = null!;
}
