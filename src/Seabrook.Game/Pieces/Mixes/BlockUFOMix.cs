namespace Seabrook.Game.Pieces;

/// <summary>A mix of a UFO and another piece, whose colour it takes.</summary>
public abstract class BlockUFOMix : BlockMix
{
    public Block? FeedBlock { get; private set; }

    public TileSlot? FeedSlot { get; private set; }

    /// <summary>Tells the mix which piece was swapped with the UFO, and where that stood.</summary>
    public void SetFeeds(Block feedBlock, TileSlot feedSlot) => (FeedBlock, FeedSlot) = (feedBlock, feedSlot);
}
