namespace Seabrook.Engine;

/// <summary>A tween of one value. As it begins, it asks for the function that turns progress into that value.</summary>
internal sealed class ValueTween(object? target, float duration, Func<Action<float>> begin, Ease ease = Ease.OutQuad)
    : Tween(target, duration, ease)
{
    private Action<float>? _apply;

    private protected override void Begin() => _apply = begin();

    private protected override void Apply(float progress) => _apply?.Invoke(progress);
}
