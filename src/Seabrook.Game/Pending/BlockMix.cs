/*
 * Base of the mixed special blocks; the blocks and slots given to its setters are not kept.
 */
namespace Seabrook.Game.Pieces;

public class BlockMix : SpecialBlock { public void SetMixTargetBlocks(Block selectedBlock, Block subBlock) { } public void SetMixTargetSlots(TileSlot selSlot, TileSlot subSlot) { } }
