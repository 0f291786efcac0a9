/*
 * Derives straight from Block, so code that handles obstacles or special blocks by type passes it
 * by.
 */
namespace Seabrook.Game.Pieces;

public class BlockFlamingo : Block;
