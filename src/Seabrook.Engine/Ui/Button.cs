namespace Seabrook.Engine;

/// <summary>A control that does one thing when it is tapped.</summary>
public sealed class Button : Control
{
    public event Action? Clicked;

    protected override void OnClick() => Clicked?.Invoke();
}
