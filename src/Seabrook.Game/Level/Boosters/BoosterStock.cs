namespace Seabrook.Game.Level;

/// <summary>What the player has of each start booster.</summary>
public static class BoosterStock
{
    public static IReadOnlyList<BOOSTER_IID> StrongestFirst { get; } = [BOOSTER_IID.WILD, BOOSTER_IID.TNT, BOOSTER_IID.ROCKET];

    public static int Count(BOOSTER_IID booster) => DataManager.MyInfo.GetMyItemInfo((int)booster)?.item_cnt ?? 0;

    public static int UnlockLevel(BOOSTER_IID booster) => DataManager.GameInfo.GetItemInfoDesc((int)booster)?.unlock_level ?? 0;

    public static bool IsUnlocked(BOOSTER_IID booster) => DataManager.UserInfo.GetCurrentGameLevel() >= UnlockLevel(booster);

    /// <summary>The eligible booster that the player has most of, the stronger on a tie; none if they own none.</summary>
    public static BOOSTER_IID? Fullest(Func<BOOSTER_IID, bool> isEligible) => StrongestFirst
        .Where(booster => Count(booster) > 0 && isEligible(booster))
        .OrderByDescending(Count)
        .Cast<BOOSTER_IID?>()
        .FirstOrDefault();
}
