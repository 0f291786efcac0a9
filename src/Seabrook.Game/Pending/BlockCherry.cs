/*
 * An obstacle with no members of its own; hits and drops follow Block.
 */
namespace Seabrook.Game.Pieces;

public class BlockCherry : BlockObstacle;
