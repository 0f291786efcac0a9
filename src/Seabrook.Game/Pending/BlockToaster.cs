/*
 * An obstacle that relies on BlockObstacle and Block for its whole behaviour.
 */
namespace Seabrook.Game.Pieces;

public class BlockToaster : BlockObstacle;
