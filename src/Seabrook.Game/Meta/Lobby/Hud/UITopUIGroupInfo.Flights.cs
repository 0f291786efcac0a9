using System.Collections;

namespace Seabrook.Game.Meta;

// What the player has earned flies to its counter. The flights are the bar's own, so that none is left hanging when the lobby goes.
public sealed partial class UITopUIGroupInfo
{
    private const int CoinsPerIcon = 100;
    private const int TicketsPerIcon = 10;
    private const int MostJewelIcons = 10;
    private const int Scatter = 200;
    private const float CountSeconds = 0.5f;

    /// <summary>Lets the screen that paid the coins or tickets go first.</summary>
    private const float SecondsBeforeTheFlight = 1;

    /// <summary>How long the jewel counter takes over the share that one jewel brings.</summary>
    private const float ShareCountSeconds = 0.15f;

    private static readonly Vector2 FarBelow = new(0, -500);

    private Node _coinIcon = null!;
    private Node cashIcon = null!;
    private Node _ticketIcon = null!;

    /// <summary>Flies coins that the player has been given already.</summary>
    public void PlayCoinObtainEffect(int earned) => StartRoutine(
        Fly(UICoinCollectEffect.Template, earned / CoinsPerIcon, _coinIcon, BelowOf(_coinIcon), SecondsBeforeTheFlight, onLanding: null,
            () => PlayCoinObtainCountEffect(Math.Max(0, DataManager.MyInfo.coin - earned), DataManager.MyInfo.coin)));

    /// <summary>Flies tickets that the player has been given already.</summary>
    public void PlayTicketObtainEffect(int earned) => StartRoutine(
        Fly(UITicketCollectEffect.Template, earned / TicketsPerIcon, _ticketIcon, BelowOf(_ticketIcon), SecondsBeforeTheFlight,
            onLanding: null, () =>
            {
                var total = PeriodEpisodeSystem.Instance.GetPeriodeCurrency();
                periodeObject.PlayCoinObtainCountEffect(Math.Max(0, total - earned), total);
            }));

    /// <summary>
    /// Flies jewels that the player has been given already. They are mostly bought, so they set off at once, over the store as it
    /// leaves, and each one that lands counts its share onto the counter: the player sees at once what the purchase brought.
    /// </summary>
    public void PlayJewelObtainEffect(int obtainAmount)
    {
        if (obtainAmount <= 0)
            return;

        var before = DataManager.MyInfo.cash - obtainAmount;
        var icons = Math.Min(obtainAmount, MostJewelIcons);
        StartRoutine(Fly(UIJewelCollectEffect.Template, icons, cashIcon, Vector2.Zero, secondsBefore: 0,
            landed => Count(cashCount, ShareOf(landed - 1), ShareOf(landed), landed == icons ? UpdateInfo : null), onArrival: null));

        int ShareOf(int landed) => before + (obtainAmount * landed / icons);
    }

    public void PlayCoinObtainCountEffect(int prevCoin, int totalCoin) => Count(coinCount, prevCoin, totalCoin, null);

    private static void Count(Label counter, int from, int to, Action? onComplete)
    {
        counter.SetNumber(from);
        counter.Node.Get<NumberAutoCountEffect>().Play(from, to, CountSeconds, onComplete);
    }

    private Vector2 BelowOf(Node icon) => topObjects.ToLocal(icon.Position) + FarBelow;

    /// <param name="onLanding">Hears how many icons have landed, as each one lands.</param>
    /// <param name="onArrival">Heard a while after the last has set off, when they have all landed.</param>
    private IEnumerator Fly<T>(
        Template<T> icon, int count, Node target, Vector2 origin, float secondsBefore, Action<int>? onLanding, Action? onArrival)
        where T : UICollectEffect
    {
        yield return Wait.Seconds(secondsBefore);
        var icons = new List<T>();
        while (icons.Count < count)
        {
            icons.Add(icon.Spawn(origin + new Vector2(Rng.Range(-Scatter, Scatter), Rng.Range(-Scatter, Scatter)), topObjects));
            icons[^1].Init();
            yield return Wait.Seconds(0.02f);
        }

        var landed = 0;
        foreach (var flyer in icons)
        {
            flyer.MoveEffect(target.Position, onLanding is null ? null : () => onLanding(++landed));
            yield return Wait.Seconds(0.05f);
        }

        yield return Wait.Seconds(0.8f);
        onArrival?.Invoke();
    }
}
