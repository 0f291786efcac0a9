namespace Seabrook.Engine;

public sealed class Button : Control
{
    public event Action? Clicked;

    public void RemoveAllListeners() => Clicked = null;

    protected override void OnClick() => Clicked?.Invoke();
}
