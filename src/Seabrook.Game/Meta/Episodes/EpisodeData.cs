namespace Seabrook.Game.Meta;

/// <summary>One place to furnish, as read from its <c>episode.json</c>. Pictures are sprite names.</summary>
public sealed class EpisodeData
{
    private const int Outdoors = 1;

    /// <summary>At most 2000 for a career episode, above that for a special one.</summary>
    public int episodeNo;

    public int episodeSubNo;

    /// <summary>The slots in the order of their numbers.</summary>
    public List<DecorationItemSlot> listDecorationSlots = [];

    public int episodeLocationType;

    /// <summary>The room behind the slots.</summary>
    public string spriteMainBG = "";

    public string blutprintImg = "";

    /// <summary>What lies behind the board while this episode is the current one.</summary>
    public string ingameBG = "";

    public CutsceneDataContainer cutscenePrologue = new();
    public CutsceneDataContainer cutsceneEpilogue = new();

    public int EpisodeCode => GlobalFunctions.GetEpisodeCode(episodeNo, episodeSubNo);

    public bool IsOutsideEpisode() => episodeLocationType == Outdoors;

    public void Add(DecorationItemSlot item) => listDecorationSlots.Add(item);

    /// <summary>Applies saved choices: one entry a slot, holding the placed variant's number, or 0 or less for none.</summary>
    public void UpdateProgressData(IReadOnlyList<int> selectedSlotItems)
    {
        if (selectedSlotItems.Count > listDecorationSlots.Count)
            Log.Error($"{listDecorationSlots.Count}, {selectedSlotItems.Count} episode count error");

        foreach (var (slot, variantNumber) in listDecorationSlots.Zip(selectedSlotItems))
            slot.SelectDecorationItem(variantNumber - 1);
    }

    public void UpdateProgressSlotData(int nSlotIdx, int nSelectedIdx) => listDecorationSlots[nSlotIdx].SelectDecorationItem(nSelectedIdx);

    /// <summary>Applies the server's slot changes, passing over those for slots that this episode does not have.</summary>
    public void UpdateSlotList(IEnumerable<AlteredDecorationItemSlotInfo> newerSlotList)
    {
        foreach (var change in newerSlotList)
            listDecorationSlots.Find(slot => slot.slotID == change.slotID)?.UpdateSlotInfo(change);
    }
}
