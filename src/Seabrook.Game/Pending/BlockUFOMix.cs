/*
 * A mix that accepts a feed block and its slot without storing them.
 */
namespace Seabrook.Game.Pieces;

public class BlockUFOMix : BlockMix { public void SetFeeds(Block feedBlock, TileSlot feedSlot) { } }
