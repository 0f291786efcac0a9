/*
 * A rocket reports COL, the enum's zero value, whatever direction either setter receives.
 */
namespace Seabrook.Game.Pieces;

public class BlockRocket : SpecialBlock { public BLOCK_ROCKET_DIRECTION GetDirection() => default; public void SetDirection(string code) { } public void SetDirection(BLOCK_ROCKET_DIRECTION dir) { } }
