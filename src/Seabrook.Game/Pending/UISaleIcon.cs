/*
 * Shows or hides the sale icon through its node's active flag.
 */
namespace Seabrook.Game.Economy;

public sealed class UISaleIcon : Behaviour
{
    public static readonly Template Template = Template.Of<UISaleIcon>(_ => new Node());
    /// <summary>
    /// A separate template object from Template, although both build a plain node for the same
    /// behaviour.
    /// </summary>
    public static readonly Template TagTemplate = Template.Of<UISaleIcon>(_ => new Node());
    public void SetSaleButton(bool bShow) => Node.IsActive = bShow;
}
