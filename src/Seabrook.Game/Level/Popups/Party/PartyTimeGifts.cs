namespace Seabrook.Game.Level;

/// <summary>The booster that each party-time step adds to the gifts of the steps before it.</summary>
internal static class PartyTimeGifts
{
    public static IReadOnlyList<string> Icons { get; } =
        [RewardLook.Icon(BOOSTER_IID.ROCKET), RewardLook.Icon(BOOSTER_IID.TNT), RewardLook.Icon(BOOSTER_IID.WILD)];
}
