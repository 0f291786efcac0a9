/*
 * A special block whose ForceBoomWhenSuper leaves its state as it is.
 */
namespace Seabrook.Game.Pieces;

public class BlockTNT : SpecialBlock { public void ForceBoomWhenSuper() { } }
