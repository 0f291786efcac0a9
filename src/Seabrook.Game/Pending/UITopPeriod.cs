/*
 * Completes its show animation at once, so a step chained to ShowAni runs within the same call.
 */
namespace Seabrook.Game.Economy;

public sealed class UITopPeriod : Behaviour
{
    public static readonly Template Template = Template.Of<UITopPeriod>(_ => new Node());
    public void SetUI() { }
    public void StopAni() { }
    /// <summary>
    /// The action must not be null, since it is invoked without a test.
    /// </summary>
    public void ShowAni(Action action) => action();
}
