/*
 * An obstacle whose SetLocationType is an empty hook that a subclass can override.
 */
namespace Seabrook.Game.Pieces;

public class BlockBrick : BlockObstacle { public virtual void SetLocationType() { } }
