/*
 * A block that lies on another; AddBlockCover calls ConnectedParentBlock after placing the cover's
 * node under its host.
 */
namespace Seabrook.Game.Pieces;

public class BlockCover : BlockObstacle { public virtual void ConnectedParentBlock(Block block) { } }
