/*
 * Can lie on another block as its cover, with behaviour inherited from BlockCover.
 */
namespace Seabrook.Game.Pieces;

public class BlockBubble : BlockCover;
