namespace Seabrook.Engine;

/// <summary>A switch that flips when clicked, and shows one node while on and another while off.</summary>
public sealed class Toggle(Node? whenOn = null, Node? whenOff = null) : Control
{
    private bool _isOn;

    /// <summary>Raised whenever the state changes, by a click or by <see cref="IsOn"/>.</summary>
    public event Action<bool>? Changed;

    public bool IsOn
    {
        get => _isOn;
        set
        {
            if (_isOn == value)
                return;

            SetSilently(value);
            Changed?.Invoke(value);
        }
    }

    public void SetSilently(bool value)
    {
        _isOn = value;
        whenOn?.IsActive = value;
        whenOff?.IsActive = !value;
    }

    protected internal override void Awake() => SetSilently(_isOn);

    protected override void OnClick() => IsOn = !IsOn;
}
