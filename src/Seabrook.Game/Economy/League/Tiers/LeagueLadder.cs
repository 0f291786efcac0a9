namespace Seabrook.Game.Economy;

/// <summary>The six tiers' emblems, lowest first, wherever a popup has put them.</summary>
public sealed class LeagueLadder
{
    private readonly LeagueTierEmblem[] _emblems = new LeagueTierEmblem[LeagueLook.TierCount];

    public static IEnumerable<int> Tiers => Enumerable.Range(0, LeagueLook.TierCount);

    public Node CreateEmblem(int tier, float size) => LeagueTierEmblem.Create(tier, size, out _emblems[tier]);

    /// <summary>Locks every tier but so many of the lowest.</summary>
    public void OpenTiers(int count)
    {
        foreach (var (tier, emblem) in _emblems.Index())
            emblem.IsLocked = tier >= count;
    }

    /// <summary>Shows how the player came to a tier: 1 from below, -1 from above, anything else by staying.</summary>
    public void ShowArrival(int tier, int change)
    {
        Play(tier, change switch
        {
            1 => LeagueTierEmblem.ReachedFromBelow,
            -1 => LeagueTierEmblem.ReachedFromAbove,
            _ => LeagueTierEmblem.Held,
        });
        if (change == -1)
            Play(tier + 1, LeagueTierEmblem.Left);
    }

    private void Play(int tier, string clip) => _emblems.ElementAtOrDefault(tier)?.Play(clip);
}
