namespace Seabrook.Game.Framework;

/// <summary>A popup that slides to the centre and out below the screen. Its buttons work only while it is fully in.</summary>
public abstract class SimplePopup : PopupBase
{
    protected const float EffectDuration = 0.6f;

    protected static readonly Vector2 outPos = new(0, -1.5f * Screen.Height);

    /// <summary>Where the popup waits before it plays in.</summary>
    protected Vector2 startPos;

    protected Sequence? _inAnimation;

    /// <summary>The controls that are off while the popup moves: every one its template holds, unless the template names some.</summary>
    public Control[] buttons
    {
        get => field ??= [.. Node.AllBelow<Control>()];
        set;
    }

    protected TLog myLog => field ??= new TLog(GetType().Name);

    public override void PopupCreated()
    {
        base.PopupCreated();
        FrameCreated = Time.Frame;
        DisableColliders();
        ReturnToStartPosition();
    }

    public override void PlayPopupInAnimation() => SlideIn(EffectDuration);

    public override Sequence PlayPopupOutAnimation()
    {
        StopEntrance();
        return Tween.Sequence().Append(Node.LocalMoveTo(outPos, EffectDuration));
    }

    public override void PlayPopupOutFast()
    {
        StopEntrance();
        ReturnToStartPosition();
    }

    /// <summary>The moment the popup is fully in, for the popups whose entrance reports it.</summary>
    protected virtual void PlayedIn() { }

    /// <summary>Moves to the centre from wherever the popup is, and turns its buttons on when it gets there.</summary>
    protected void SlideIn(float duration, Ease ease = Ease.OutExpo, Action? onArrival = null) => _inAnimation = Tween.Sequence()
        .Append(Node.LocalMoveTo(Vector2.Zero, duration).Eased(ease))
        .OnComplete(() =>
        {
            _inAnimation = null;
            EnableColliders();
            onArrival?.Invoke();
        });

    protected void ReturnToStartPosition() => Node.LocalPosition = startPos;

    protected void EnableColliders() => SwitchButtons(true);

    protected void DisableColliders() => SwitchButtons(false);

    protected void StopEntrance()
    {
        _inAnimation?.Kill();
        DisableColliders();
    }

    private void SwitchButtons(bool isOn)
    {
        foreach (var button in buttons.Where(button => button.IsAlive()))
            button.Enabled = isOn;
    }
}
