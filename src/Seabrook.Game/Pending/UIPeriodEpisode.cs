/*
 * Shows or hides the period episode button through its node's active flag.
 */
namespace Seabrook.Game.Economy;

public sealed class UIPeriodEpisode : Behaviour
{
    public static readonly Template Template = Template.Of<UIPeriodEpisode>(_ => new Node());
    public void SetPeriodeButton(bool bShow) => Node.IsActive = bShow;
    /// <summary>
    /// Plays nothing and does not store the totals, so the caller keeps the coin count.
    /// </summary>
    public void PlayCoinObtainCountEffect(int prevCoin, int totalCoin) { }
}
