namespace Seabrook.Game.Server;

/// <summary>The progress of one kind of episode: an entry for each, and which of them is the current one.</summary>
public abstract class EpisodeProgressContainerBase(string fileName) : DataContainerBase(DefineValues.EpisodeProgressCompression, fileName)
{
    /// <summary>The episode that the lobby shows.</summary>
    public int currentEpisodeCode;

    /// <summary>The furthest episode opened.</summary>
    public int lastEpisodeCode;

    public int finalEpisodeCode;

    /// <summary>Every episode, in the order of play.</summary>
    public List<EpisodeProgressInfo> episodeProgressInfo = [];

    /// <summary>
    /// The account whose rooms these are, as the server last gave them; empty for rooms that only the device has had. Kept by the
    /// device alone, so that it never prices a room from another account's copy.
    /// </summary>
    public string ownerUid = "";

    public abstract int currentEpisodeNo { get; }

    public int currentEpisodeSubNo => currentEpisodeCode % 10;

    public IReadOnlyDictionary<int, EpisodeProgressInfo> dicEpisodeProgressInfo =>
        episodeProgressInfo.DistinctBy(entry => entry.episodeCode).ToDictionary(entry => entry.episodeCode);

    public EpisodeData? currentEpisodeData { get; private set; }

    /// <summary>The latest choice made in this run for each slot, which leads back through the earlier ones that are still open.</summary>
    private readonly Dictionary<(EpisodeProgressInfo Room, int Slot), SlotChoice> _latestChoices = [];

    /// <summary>The current episode's entry. A code that has none is logged, and gets a blank entry that is not kept.</summary>
    public EpisodeProgressInfo CurrentEpisodeProgressInfo
    {
        get
        {
            if (IndexOf(currentEpisodeCode) is >= 0 and var index)
                return episodeProgressInfo[index];

            Log.Error($"There is no progress for episode {currentEpisodeCode}");
            return new() { episodeCode = currentEpisodeCode, isProloguePlayed = true, selectedSlotItems = [-1] };
        }
    }

    public bool HaveToPlayPrologueCutscene() => CurrentEpisodeProgressInfo.HaveToPlayPrologueCutscene();

    public bool IsAbleToPlayEpilogueCutscene() => CurrentEpisodeProgressInfo.IsAbleToPlayEpilogueCutscene();

    public void SetAsPlayedPrologueCutscene() => CurrentEpisodeProgressInfo.SetAsPlayedPrologueCutscene();

    public void SetAsPlayedEpilogueCutscene() => CurrentEpisodeProgressInfo.SetAsPlayedEpilogueCutscene();

    public bool IsThisEpisodeCleared() => CurrentEpisodeProgressInfo.IsThisEpisodeCleared();

    public int GetPlacedSlotCount() => CurrentEpisodeProgressInfo.GetPlacedSlotCount();

    public bool IsPayedSlot(int itemID) => CurrentEpisodeProgressInfo.IsPayedSlot(itemID);

    /// <summary>Whether an open episode has not been started yet.</summary>
    public abstract bool HasNewEpisode();

    /// <summary>Makes a loaded episode the current one and puts the player's choices into its slots.</summary>
    public void SetCurrentEpisodeData(EpisodeData episodeData)
    {
        currentEpisodeData = episodeData;
        currentEpisodeCode = episodeData.EpisodeCode;
        if (currentEpisodeNo <= 0)
            Log.Error($"Episode no error : {currentEpisodeCode}");
        episodeData.UpdateProgressData(CurrentEpisodeProgressInfo.selectedSlotItems);
    }

    /// <summary>
    /// Pays for a variant, unless it is owned, and places it. The choice is kept in the progress as it is sent, with its price, and
    /// taken back if it does not stand; a choice that is turned down never completes.
    /// </summary>
    /// <param name="onTakenBack">Runs when the server turns the choice down and the slot holds again what it held before.</param>
    public void SetCurrentEpisodeSlotItem(DecorationItemSlot slotInfo, int nLastSelectedIdx, Action? onComplete, Action? onTakenBack = null)
    {
        // Captured now: the answer may come after the player has moved to another episode.
        var (progress, episode) = (CurrentEpisodeProgressInfo, currentEpisodeData);
        var itemID = GlobalFunctions.GetSlotItemCode(currentEpisodeNo, currentEpisodeSubNo, slotInfo.SlotIndex, nLastSelectedIdx);
        var price = progress.IsPayedSlot(itemID) ? 0 : slotInfo.GetPrice(nLastSelectedIdx);
        var payType = (EnumSlotPayType)slotInfo.GetPayType(nLastSelectedIdx);
        var (placedBefore, isBought) =
            (progress.selectedSlotItems.ElementAtOrDefault(slotInfo.SlotIndex), !slotInfo.IsCleaning && !progress.IsPayedSlot(itemID));

        // A choice follows on the slot's latest in this run only while the slot still shows what that one leaves standing.
        var key = (progress, slotInfo.SlotIndex);
        var choice = new SlotChoice(nLastSelectedIdx + 1, placedBefore,
            _latestChoices.GetValueOrDefault(key) is { } latest && latest.Standing == placedBefore ? latest : null);
        _latestChoices[key] = choice;
        progress.UpdateSlotItem(slotInfo.SlotIndex, nLastSelectedIdx);
        if (isBought)
            progress.BuySlotItem(itemID);
        NetworkMessageFunctions.Net_SelectEpisodeSlot(
            currentEpisodeNo, currentEpisodeSubNo, slotInfo.SlotIndex, nLastSelectedIdx, price, payType, slotInfo.SlotVersion, Place,
            TakeBack);

        void Place(bool accepted, int coins, int jewels)
        {
            if (!accepted)
            {
                TakeBack();
                return;
            }

            episode?.UpdateProgressSlotData(slotInfo.SlotIndex, nLastSelectedIdx);
            onComplete?.Invoke();
        }

        // Only what this choice changed: a later choice for the same slot stands, and an earlier one that has been turned down too
        // leaves what stood before it. A choice whose replay is turned down has been placed in the episode already, as it stood
        // without an answer.
        void TakeBack()
        {
            var latest = _latestChoices.GetValueOrDefault(key) ?? choice;
            var shownBefore = latest.Standing;
            choice.IsTakenBack = true;
            var isStillShown = shownBefore != latest.Standing
                && progress.selectedSlotItems.ElementAtOrDefault(slotInfo.SlotIndex) == shownBefore;
            if (isStillShown)
            {
                progress.selectedSlotItems[slotInfo.SlotIndex] = latest.Standing;
                episode?.UpdateProgressSlotData(slotInfo.SlotIndex, latest.Standing - 1);
            }

            if (isBought)
                progress.boughtSlotItems.Remove(itemID);
            if (isStillShown)
                onTakenBack?.Invoke();
        }
    }

    /// <summary>Empties the slot that a variant was placed in, unless another has taken its place, and forgets a purchase of it.</summary>
    public void TakeBackSlotItem(int itemID, bool wasBought)
    {
        var slotId = itemID / 10;
        if (dicEpisodeProgressInfo.GetValueOrDefault(GlobalFunctions.GetEpisodeCodeFromSlotID(slotId)) is not { } entry)
            return;

        var slotIndex = (slotId % 100) - 1;
        if (slotIndex >= 0 && slotIndex < entry.selectedSlotItems.Count && entry.selectedSlotItems[slotIndex] == itemID % 10)
            entry.selectedSlotItems[slotIndex] = -1;
        if (wasBought)
            entry.boughtSlotItems.Remove(itemID);
    }

    /// <summary>A variant chosen for a slot, what the slot held before it and the choice before it that was still open.</summary>
    private sealed class SlotChoice(int variant, int heldBefore, SlotChoice? before)
    {
        public bool IsTakenBack { get; set; }

        /// <summary>What the slot shows once the server has turned down the choices that it has turned down so far.</summary>
        public int Standing => !IsTakenBack ? variant : before?.Standing ?? heldBefore;
    }

    protected static bool IsNew(EpisodeProgressInfo entry) => entry.isOpened && entry.HaveToPlayPrologueCutscene();

    protected int IndexOf(int episodeCode) => episodeProgressInfo.FindIndex(entry => entry.episodeCode == episodeCode);
}
