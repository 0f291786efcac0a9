namespace Seabrook.Game.Theming;

/// <summary>Squashes a control's look under the finger. The control's own node stays as it is, free for other tweens.</summary>
public sealed class PressSquash(Node look) : Behaviour
{
    private static readonly Vector2 Squashed = new(0.95f, 0.89f);

    protected override void Awake() => Node.Get<Control>().PressChanged += OnPressChanged;

    private void OnPressChanged(bool isPressed)
    {
        Tween.KillAll(this);
        var squash = isPressed ? look.ScaleTo(Squashed, 0.06f) : look.ScaleTo(1, 0.45f).Eased(Ease.OutElastic);
        squash.WithId(this).InRealTime();
    }
}
