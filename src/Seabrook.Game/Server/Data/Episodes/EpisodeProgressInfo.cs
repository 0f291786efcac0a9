namespace Seabrook.Game.Server;

/// <summary>What the player has done in one episode.</summary>
public sealed class EpisodeProgressInfo
{
    public int episodeCode;
    public bool isProloguePlayed;
    public bool isEpiloguePlayed;
    public bool isOpened;

    /// <summary>One entry a slot: the number of the placed variant (from 1), or a negative number while the slot is empty.</summary>
    public List<int> selectedSlotItems = [];

    /// <summary>The ids of the variants that have been paid for.</summary>
    public List<int> boughtSlotItems = [];

    public int episodeNo => EpisodeNoOf(episodeCode);

    public int episodeSubNo => episodeCode % 10;

    public string episodeTitleKey => TitleKeyOf(episodeCode);

    public string episodeDescKey => $"EP{episodeCode}_Description";

    /// <summary>The episode number within its kind, without the ten thousands that tell career from special.</summary>
    public static int EpisodeNoOf(int episodeCode) => episodeCode / 10 % 1000;

    public static string TitleKeyOf(int episodeCode) => $"EP{episodeCode}_Title";

    public List<int> GetSlotItemList() => selectedSlotItems;

    public int GetPlacedSlotCount() => selectedSlotItems.Count(variant => variant >= 0);

    public bool IsClear() => GetPlacedSlotCount() == selectedSlotItems.Count;

    public bool HaveToPlayPrologueCutscene() => !isProloguePlayed && GetPlacedSlotCount() == 0;

    public bool IsAbleToPlayEpilogueCutscene() => !isEpiloguePlayed && IsClear();

    public bool IsThisEpisodeCleared() => isEpiloguePlayed && IsClear();

    public void SetAsPlayedPrologueCutscene() => isProloguePlayed = true;

    public void SetAsPlayedEpilogueCutscene() => isEpiloguePlayed = true;

    public bool IsPayedSlot(int itemID) => boughtSlotItems.Contains(itemID);

    public bool IsAbleToEnter() =>
        episodeCode <= GameOptionInfo.FinalEpisodeCode && episodeCode <= DataManager.EpisodeProgress.lastEpisodeCode;

    /// <summary>Places variant <paramref name="idx"/> in slot <paramref name="nSlotNo"/>; both count from 0.</summary>
    public void UpdateSlotItem(int nSlotNo, int idx)
    {
        if (nSlotNo >= 0 && nSlotNo < selectedSlotItems.Count)
            selectedSlotItems[nSlotNo] = idx + 1;
        else
            Log.Error($"Episode {episodeCode} has no slot {nSlotNo}");
    }

    public void BuySlotItem(int itemID)
    {
        if (!IsPayedSlot(itemID))
            boughtSlotItems.Add(itemID);
    }
}
