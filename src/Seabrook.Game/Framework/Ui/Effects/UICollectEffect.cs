/*
 * Flies a pooled icon to a target and pops it there. Build makes the icon, its sparkles and a
 * switched-off animator; Init must then run before MoveEffect on each reuse, to undo what the last
 * pop left. MoveEffect starts the flight and the recycling countdown together.
 */
namespace Seabrook.Game.Framework;

/// <summary>An icon that flies to a counter, pops there with a chime, and goes back to the pool.</summary>
public abstract class UICollectEffect : Behaviour
{
    private const float ShortestFlight = 0.7f;
    private const float LongestFlight = 1.2f;
    /// <summary>
    /// Counted from take-off, so it must outlast the longest flight plus the pop: 1.2 + 0.3 = 1.5
    /// seconds.
    /// </summary>
    private const float SecondsUntilRecycled = 3;
    private const float IconSize = 76;

    private static readonly ParticleEffect Sparkles = new("sparkle")
    {
        Burst = 5,
        Duration = 0.1f,
        Life = (0.3f, 0.5f),
        Speed = (160, 300),
        Drag = 4,
        Size = (24, 44),
        SizeOverLife = [(0, 1), (1, 0.2f)],
    };

    private Node _icon = null!;
    private Animator _animator = null!;

    /// <summary>
    /// The pop ends at scale 0.4 and opacity 0, and recycling deactivates the icon, so without this
    /// a reused one would fly unseen.
    /// </summary>
    public void Init()
    {
        _icon.IsActive = true;
        _icon.LocalScale = Vector2.One;
        _icon.Opacity = 1;
    }

    /// <param name="onArrival">Heard as the icon reaches the counter.</param>
    public void MoveEffect(Vector2 targetPos, Action? onArrival = null)
    {
        Node.MoveTo(targetPos, Rng.Range(ShortestFlight, LongestFlight), snap: true).OnComplete(() =>
        {
            _animator.Enabled = true;
            Sounds.Play(DefineValues.SFX_COIN_COLLECT);
            onArrival?.Invoke();
        });
        // The tween's completion serves as the recycling timer, independent of the flight's.
        Node.ScaleTo(1, SecondsUntilRecycled).OnComplete(RecycleEffect);
    }

    public void RecycleEffect()
    {
        _icon.IsActive = false;
        _animator.Enabled = false;
        Node.Recycle();
    }

    protected Node Build(string iconSprite)
    {
        var root = Ui.Group(
            Ui.Picture(iconSprite, IconSize).As(out _icon),
            ParticleEmitter.Create(Sparkles, playsOnEnable: false).As(out ParticleEmitter sparkles)).Untouchable();
        var arrive = new Clip("Arrive", 0.3f)
            .Scale(_icon, (0, 1), (0.1f, 1.35f), (0.3f, 0.4f))
            .Fade(_icon, (0.1f, 1), (0.3f, 0))
            .Emit(0, sparkles);
        _animator = Animator.Playing(arrive);
        // Stays off until arrival, or the pop would play during the flight.
        _animator.Enabled = false;
        return root.With(_animator);
    }
}
