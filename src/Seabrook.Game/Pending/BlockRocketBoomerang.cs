/*
 * A mix whose rocketDirection is COL, the enum's zero value, until it is assigned.
 */
namespace Seabrook.Game.Pieces;

public class BlockRocketBoomerang : BlockMix { public BLOCK_ROCKET_DIRECTION rocketDirection; }
