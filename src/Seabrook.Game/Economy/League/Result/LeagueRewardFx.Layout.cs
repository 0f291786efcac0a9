/*
 * Builds the reward popup and its animations: a box that drops in, wobbles and springs open, and
 * prize tiles that fly out of it into an arch. The box and the tiles have separate animators,
 * whose clips share LidSeconds so that the tiles set off just after the lid opens. Fireworks are
 * single bursts added to the _sky group by LaunchFirework.
 */
namespace Seabrook.Game.Economy;

public sealed partial class LeagueRewardFx
{
    /// <summary>How long after the tap the lid springs open.</summary>
    private const float LidSeconds = 0.3f;
    private const float BoxY = -130;
    private const float ItemPitch = 215;

    public static readonly Template Template = Template.Of<LeagueRewardFx>(popup => Theme.Stage(
        Ui.Group().As(out popup._sky),
        popup.Box().Hidden(),
        popup.Items().Hidden(),
        Theme.Ribbon("League_Reward_Title", Hue.Sun, 820).At(0, 430).PoppingIn(from: 0.3f).Hidden().As(out popup.textAni),
        Ui.Group(Theme.PrimaryButton("League_Reward_Open", popup.ClaimButton).Pulsing().As(out popup.buttonText))
            .At(0, -440).Hidden().As(out popup.ButtonObject)));

    private static readonly ParticleEffect Firework = new("sparkle")
    {
        Burst = 26,
        Life = (0.7f, 1.1f),
        Speed = (420, 620),
        Drag = 3,
        Gravity = new Vector2(0, -160),
        Size = (24, 46),
        Colors = [Palette.Sun, Palette.Coral, Palette.Sunlight, Palette.Orchid, Color.White],
    };

    private int _fireworksLaunched;

    /// <summary>The items stand in an arch over the box.</summary>
    private static Vector2 PlaceOf(int index, int count)
    {
        // Counts in steps from the centre of the arch. Three items give -1, 0 and 1, hence x of
        // -215, 0 and 215 and y of 211, 225 and 211; an even count has no item in the centre and
        // gives halves.
        var fromMiddle = index - ((count - 1) / 2f);
        return new Vector2(fromMiddle * ItemPitch, 225 - (fromMiddle * fromMiddle * 14));
    }

    private Node Box()
    {
        var rays = Theme.Rays(1000);
        var box = Ui.Picture(null, 480).As(out _box);
        var confetti = Theme.Confetti().Hidden();
        // Still for the first 0.8 seconds, then a wobble that ends upright, so the loop restarts
        // without a jump.
        var waiting = new Clip(IdleClip, 1.4f) { Loops = true }
            .Rotate(box, (0.8f, 0), (0.92f, 5), (1.04f, -5), (1.16f, 4), (1.28f, -2), (1.4f, 0));
        // The rays end at 0.7, the strength from which the opening clip takes them on.
        var appearing = new Clip(AppearClip, 1.4f)
            .MoveY(box, (0, 900), (1.1f, 0, Ease.OutBounce))
            .Fade(rays, (0.4f, 0), (1.2f, 0.7f));
        // The single rotation key sets the box upright, since a tap can interrupt the wobble at a
        // tilt. The picture changes to the open box at LidSeconds, when the box is squashed
        // flattest, and rewardType is read only at that moment.
        var opening = new Clip(OpenClip, 1)
            .Rotate(box, (0, 0))
            .ScaleX(box, (0, 1), (LidSeconds, 1.16f), (0.45f, 0.92f), (0.8f, 1, Ease.OutBack))
            .ScaleY(box, (0, 1), (LidSeconds, 0.8f), (0.45f, 1.14f), (0.8f, 1, Ease.OutBack))
            .Fade(rays, (LidSeconds, 0.7f), (0.5f, 1))
            .Show(confetti, from: LidSeconds)
            .At(LidSeconds, () => _box.SpriteName = LeagueLook.Box(rewardType, isOpen: true));

        boxAni = new Animator(appearing, waiting, opening);
        return Ui.Group(rays, box, Theme.Sparkles(620, 420), confetti).At(0, BoxY).With(boxAni);
    }

    private Node Items()
    {
        var items = Ui.Group([.. Enumerable.Range(0, LeagueRewardInfo.Slots).Select(_ => RewardTile.Create(size: 190, isBare: true))]);
        _items = [.. items.AllBelow<RewardTile>()];
        // One clip for each possible number of prizes, as the arch differs with the count. The
        // name ends in that count, so playing one means adding the number of prizes to RevealClip.
        itemAni = new Animator([.. Enumerable.Range(1, _items.Length).Select(Reveal)]);
        return items.With(itemAni);
    }

    private Clip Reveal(int count)
    {
        var clip = new Clip(RevealClip + Labels.Digits(count), 2.4f);
        foreach (var (index, item) in _items.Take(count).Index())
        {
            // Tiles start 0.2 seconds apart. The first runs from 0.4 to 1.0 and a seventh from 1.6
            // to 2.2, within the clip's 2.4 seconds; more tiles or a longer delay would need a
            // longer clip.
            var (place, start) = (PlaceOf(index, count), LidSeconds + 0.1f + (index * 0.2f));
            var end = start + 0.6f;
            // Each tile grows from nothing at the centre of the box. The tiles' group is not
            // shifted as the box's group is, so BoxY appears here as the starting height.
            clip.Scale(item.Node, (start, 0), (end, 1, Ease.OutBack))
                .MoveX(item.Node, (start, 0), (end, place.X))
                .MoveY(item.Node, (start, BoxY), (end, place.Y, Ease.OutBack));
        }

        return clip;
    }

    /// <summary>Bursts to the left and right of the box in turn.</summary>
    private void LaunchFirework()
    {
        // The counter's parity picks the side, beginning with the left; the distance of at least
        // 420 keeps bursts off the middle.
        var side = _fireworksLaunched++ % 2 == 0 ? -1 : 1;
        var burst = ParticleEmitter.Create(Firework).At(side * Rng.Range(420f, 800f), Rng.Range(-300f, 400f));
        burst.SetParent(_sky);
        // Longer than the longest particle life of 1.1 seconds, so the burst has faded before it
        // is removed.
        After(1.5f, burst.Destroy);
    }
}
