namespace Seabrook.Game.Server;

/// <summary>Every change that the server has made to decoration slots, one for each slot.</summary>
public sealed class AlteredDecorationItemSlotInfoContainer()
    : DataContainerBase(bCompression: false, DefineValues.DEF_AlteredDecorationSlotCacheFileName)
{
    public AlteredDecorationItemSlotInfo[] listAlteredSlots = [];

    private readonly OrderedDictionary<int, AlteredDecorationItemSlotInfo> _bySlot = [];
    private uint lastestVersion = 1;

    /// <summary>Indexes the changes that were read from the file.</summary>
    public void InitData()
    {
        _bySlot.Clear();
        UpdateAlteredSlotList(listAlteredSlots);
    }

    /// <summary>The newest slot version known here; the server is asked only for changes after it.</summary>
    public uint GetLastestSlotVersion() => lastestVersion;

    public void UpdateAlteredSlotList(IEnumerable<AlteredDecorationItemSlotInfo> newSlots)
    {
        foreach (var change in newSlots)
        {
            lastestVersion = Math.Max(lastestVersion, change.version);
            _bySlot[change.slotID] = change;
        }

        listAlteredSlots = [.. _bySlot.Values];
    }

    public List<AlteredDecorationItemSlotInfo> GetNewerVersionSlotList(int episodeCode) =>
        [.. _bySlot.Values.Where(change => GlobalFunctions.GetEpisodeCodeFromSlotID(change.slotID) == episodeCode)];
}
