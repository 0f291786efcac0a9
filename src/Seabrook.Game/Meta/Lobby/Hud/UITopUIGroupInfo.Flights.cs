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

    private static readonly Vector2 FarBelow = new(0, -500);

    private Node _coinIcon = null!;
    private Node cashIcon = null!;
    private Node _ticketIcon = null!;

    /// <summary>Flies coins that the player has been given already.</summary>
    public void PlayCoinObtainEffect(int earned) => StartRoutine(
        Fly(UICoinCollectEffect.Template, earned / CoinsPerIcon, _coinIcon, BelowOf(_coinIcon),
            () => PlayCoinObtainCountEffect(Math.Max(0, DataManager.MyInfo.coin - earned), DataManager.MyInfo.coin)));

    /// <summary>Flies tickets that the player has been given already.</summary>
    public void PlayTicketObtainEffect(int earned) => StartRoutine(
        Fly(UITicketCollectEffect.Template, earned / TicketsPerIcon, _ticketIcon, BelowOf(_ticketIcon), () =>
        {
            var total = PeriodEpisodeSystem.Instance.GetPeriodeCurrency();
            periodeObject.PlayCoinObtainCountEffect(Math.Max(0, total - earned), total);
        }));

    /// <summary>Flies jewels that the player has been given already.</summary>
    public void PlayJewelObtainEffect(int obtainAmount)
    {
        if (obtainAmount <= 0)
            return;

        var total = DataManager.MyInfo.cash;
        StartRoutine(Fly(UIJewelCollectEffect.Template, Math.Min(obtainAmount, MostJewelIcons), cashIcon, Vector2.Zero,
            () => Count(cashCount, total - obtainAmount, total, UpdateInfo)));
    }

    public void PlayCoinObtainCountEffect(int prevCoin, int totalCoin) => Count(coinCount, prevCoin, totalCoin, null);

    private static void Count(Label counter, int from, int to, Action? onComplete)
    {
        counter.SetNumber(from);
        counter.Node.Get<NumberAutoCountEffect>().Play(from, to, CountSeconds, onComplete);
    }

    private Vector2 BelowOf(Node icon) => topObjects.ToLocal(icon.Position) + FarBelow;

    private IEnumerator Fly<T>(Template<T> icon, int count, Node target, Vector2 origin, Action onArrival)
        where T : UICollectEffect
    {
        yield return Wait.Seconds(1);
        var icons = new List<T>();
        while (icons.Count < count)
        {
            icons.Add(icon.Spawn(origin + new Vector2(Rng.Range(-Scatter, Scatter), Rng.Range(-Scatter, Scatter)), topObjects));
            icons[^1].Init();
            yield return Wait.Seconds(0.02f);
        }

        foreach (var flyer in icons)
        {
            flyer.MoveEffect(target.Position);
            yield return Wait.Seconds(0.05f);
        }

        yield return Wait.Seconds(0.8f);
        onArrival();
    }
}
