namespace Seabrook.Game.Server;

/// <summary>Places a variant in a decoration slot. The server looks up its price.</summary>
public sealed class Net_SelectEpisodeSlot(EPISODE_TYPE episodeType)
    : NetEvent(isMustSend: true, Enum_NetMessageType.select_episode_slot, DefineValues.GetEpisodeSaveURI(episodeType))
{
    public int itemID;
    public bool isPurchase;
    public uint slot_version;

    /// <summary>For reading one from JSON, which brings its own path.</summary>
    public Net_SelectEpisodeSlot()
        : this(EPISODE_TYPE.CAREER)
    {
    }
}
