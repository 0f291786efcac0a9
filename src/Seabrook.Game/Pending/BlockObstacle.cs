/*
 * Base of the obstacle kinds and of covers; ForceDestroy does nothing unless overridden.
 */
namespace Seabrook.Game.Pieces;

public class BlockObstacle : Block { public virtual void ForceDestroy() { } }
