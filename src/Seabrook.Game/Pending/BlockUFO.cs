/*
 * A special block that keeps the default hooks of SpecialBlock, Run included.
 */
namespace Seabrook.Game.Pieces;

public class BlockUFO : SpecialBlock;
