namespace Seabrook.Game.Level;

/// <summary>Offers a level drawn from the cache to a player who has cleared them all.</summary>
public sealed class PopUpRandomLevelStart : LevelStartPopupBase
{
    public static readonly Template Template = Template.Of<PopUpRandomLevelStart>(popup =>
        popup.Layout(new LevelBriefing.Look(IsHard: false, LuckyDip.Title, Mood: "happy")));

    private LevelData? targetLevelData;

    public override void OnStartLevel()
    {
        Close();
        if (targetLevelData is null)
            return;

        // The lobby's late answer for its own level may have swapped the record meanwhile: the board plays the level reported started.
        HearthtaleGlobalDataStorage.Instance.loadLevelData = targetLevelData;
        StartLevel(targetLevelData.gid);
    }

    public void SetRandomLevel()
    {
        var cache = DataManager.LevelData;
        if (cache.minLevelStored < 0)
            return;

        var number = Rng.Range(cache.minLevelStored, cache.maxLevelStored + 1);
        targetLevelData = cache.GetLevelData(number) ?? cache.GetLevelData(cache.maxLevelStored);
    }

    protected override LevelData? ChooseLevel()
    {
        // Drawn once, so that a visit to the booster shop does not swap the level that the booster was bought for.
        if (targetLevelData is null)
            SetRandomLevel();
        return targetLevelData;
    }

    protected override void PlayCharacter() => briefing.PartyTimeCharacter.PlayOnHasBooster();
}
