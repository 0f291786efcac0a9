/*
 * Builds one emblem out of rays, a picture, a sparkle burst and a lock, and animates it. Create
 * wires these to an animator holding four clips, and Play starts one by name. The two arrival
 * clips pass on to the looping Held clip when they end, whereas Left runs once and stays at rest.
 */
namespace Seabrook.Game.Economy;

/// <summary>One tier's emblem, which can be locked, reached, held or left.</summary>
public sealed class LeagueTierEmblem : Behaviour
{
    public const string ReachedFromBelow = "LeagueTier_Up";
    public const string ReachedFromAbove = "LeagueTier_On";
    public const string Left = "LeagueTier_Off";
    public const string Held = "LeagueTier_IdleB";

    /// <summary>
    /// The clips begin and end on these two scales, so one can follow another without a jump:
    /// ReachedFromBelow ends at 1.14, where Held begins.
    /// </summary>
    private const float RestingScale = 0.86f;
    private const float HeldScale = 1.14f;

    private static readonly Color LockedTint = new(0.5f, 0.5f, 0.5f);

    private Image _picture = null!;
    private Node _lock = null!;
    private Animator _animator = null!;

    public bool IsLocked
    {
        get => _lock.IsActive;
        // The lock's visibility is the state itself, so the tint has to be set along with it.
        set => (_lock.IsActive, _picture.Color) = (value, value ? LockedTint : Color.White);
    }

    /// <summary>The clip that is playing, if any.</summary>
    public string? Playing => _animator.Current?.Name;

    public static Node Create(int tier, float size, out LeagueTierEmblem emblem)
    {
        emblem = new LeagueTierEmblem();
        // Invisible until a clip fades them in.
        var rays = Theme.Rays(size * 2.1f, Palette.Sun).Faded(0);
        var burst = Theme.SparkleBurst(size).Hidden();
        var picture = Ui.Picture(LeagueLook.Emblem(tier), size).Scaled(RestingScale).As(out emblem._picture);
        emblem._animator = new Animator(
            new Clip(ReachedFromBelow, 1.5f)
                .Scale(picture, (0.4f, RestingScale), (0.6f, 0.7f), (0.9f, 1.5f, Ease.OutBack), (1.5f, HeldScale))
                .Fade(rays, (0.6f, 0), (0.9f, 1))
                .Show(burst, from: 0.7f),
            new Clip(ReachedFromAbove, 1.5f).Scale(picture, (0.9f, RestingScale), (1.5f, HeldScale)).Fade(rays, (0.9f, 0), (1.5f, 1)),
            new Clip(Left, 1.1f).Scale(picture, (0.5f, HeldScale), (1.1f, RestingScale)).Fade(rays, (0.5f, 1), (1.1f, 0)),
            new Clip(Held, 1.8f) { Loops = true }
                .Scale(picture, (0, HeldScale), (0.9f, HeldScale + 0.06f), (1.8f, HeldScale))
                .Fade(rays, (0, 1)));

        return Ui.Group(rays, picture, burst, Ui.Picture("icon_lock", size * 0.5f).Hidden().As(out emblem._lock))
            .Sized(size)
            .With(emblem._animator)
            .With(emblem);
    }

    /// <summary>
    /// Held loops by itself and Left leads nowhere, so neither gets a follow-up.
    /// </summary>
    public void Play(string clip) => _animator.Play(clip, clip is ReachedFromBelow or ReachedFromAbove ? () => Play(Held) : null);
}
