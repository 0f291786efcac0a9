/*
 * SetIcons leaves the display as it is, whichever two blocks it receives.
 */
namespace Seabrook.Game.Pieces;

public sealed class MixBlockChangeIcons : Behaviour { public void SetIcons(Block block1, Block block2) { } }
