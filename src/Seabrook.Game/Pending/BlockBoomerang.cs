/*
 * A special block that adds nothing to what it inherits from SpecialBlock.
 */
namespace Seabrook.Game.Pieces;

public class BlockBoomerang : SpecialBlock;
