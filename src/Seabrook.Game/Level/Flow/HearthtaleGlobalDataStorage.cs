namespace Seabrook.Game.Level;

/// <summary>The choices that travel with a level from the lobby to the board and back. None of them is saved.</summary>
public sealed class HearthtaleGlobalDataStorage : Singleton<HearthtaleGlobalDataStorage>
{
    public bool OnceIngameInit { get; set; }

    public Dictionary<string, LevelData> levels { get; } = [];

    public string path { get; set; } = "";

    /// <summary>The level to play next.</summary>
    public LevelData? loadLevelData { get; set; }

    public int lastLevelLevelScore { get; set; }

    /// <summary>The level's start spent a life, which a win gives back and giving up loses. None is spent while lives are unlimited.</summary>
    public bool IsLifeAtStake { get; set; } = true;

    /// <summary>An ad for three extra moves was watched before the level.</summary>
    public bool ShownAdd3moveRewardAD { get; set; }

    /// <summary>Clears since an interstitial was last due.</summary>
    public int levelSuccessTotalCount { get; set; }

    /// <summary>Fails since an interstitial was last due.</summary>
    public int levelFailTotalCount { get; set; }

    public int interstitialShowCount { get; set; }

    /// <summary>An interstitial is due at the next entry into the lobby.</summary>
    public bool canShowInterstitialAD { get; set; }

    /// <summary>The start booster chosen in the recommendation popup until its button has armed it; 0 for none.</summary>
    public int recommendBoosetIID { get; set; }

    /// <summary>The armed start boosters that the player owns or bought.</summary>
    public Dictionary<BOOSTER_IID, START_BOOSTER_DATA> NormalBoosters { get; } = [];

    /// <summary>The armed start boosters that party time gave.</summary>
    public Dictionary<BOOSTER_IID, START_BOOSTER_DATA> PartyTimeBoosters { get; } = [];

    /// <summary>The armed start boosters whose unlimited period is running.</summary>
    public Dictionary<BOOSTER_IID, START_BOOSTER_DATA> TimeLimitBoosters { get; } = [];

    public int AutoPlayStartLevel { get; set; } = 1;

    public int AutoPlayEndLevel { get; set; } = 100;

    public int AutoPlayRepeatCount { get; set; } = 1;

    public int AutoCurrentRepeatCount { get; set; } = 1;

    public int AutoPlayTimeScale { get; set; } = 5;

    public void AddBooster(START_BOOSTER_DATA booster) => NormalBoosters[booster.iid] = booster;

    public void AddPartyTimeBooster(START_BOOSTER_DATA booster) => PartyTimeBoosters[booster.iid] = booster;

    public void AddTimeLimitBooster(START_BOOSTER_DATA booster) => TimeLimitBoosters[booster.iid] = booster;

    public void RemoveBooster(BOOSTER_IID iid) => NormalBoosters.Remove(iid);

    public void RemoveTimeLimitBooster(BOOSTER_IID iid) => TimeLimitBoosters.Remove(iid);

    public bool HasNormalBooster() => NormalBoosters.Count > 0;

    public bool HasPartyTimeBooster() => PartyTimeBoosters.Count > 0;

    public bool HasTimeLimitBooster() => TimeLimitBoosters.Count > 0;

    public void AllClearBooster()
    {
        NormalBoosters.Clear();
        PartyTimeBoosters.Clear();
        TimeLimitBoosters.Clear();
    }
}
