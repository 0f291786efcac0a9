namespace Seabrook.Game.Level;

/// <summary>Offers a level drawn from the cache to a player who has cleared them all.</summary>
public sealed class PopUpRandomLevelStart : LevelStartPopupBase
{
    public static readonly Template Template = Template.Of<PopUpRandomLevelStart>(popup =>
        popup.Layout(new LevelBriefing.Look(IsHard: false, "Level_Random_Title", Mood: "happy")));

    private LevelData? targetLevelData;

    public override void PlayPopupInAnimation()
    {
        base.PlayPopupInAnimation();
        briefing.PartyTimeCharacter.PlayOnHasBooster();
    }

    public override void OnStartLevel()
    {
        Close();
        if (targetLevelData is not null)
            StartLevel(targetLevelData.gid);
    }

    // Drawn once, so that a visit to the booster shop does not swap the level that the booster was bought for.
    protected override LevelData? ChooseLevel() => targetLevelData ??= DrawLevel(DataManager.LevelData);

    private static LevelData? DrawLevel(GameLevelDataContainer cache) => cache.minLevelStored < 0
        ? null
        : cache.GetLevelData(Rng.Range(cache.minLevelStored, cache.maxLevelStored + 1)) ?? cache.GetLevelData(cache.maxLevelStored);
}
