namespace Seabrook.Game.Pieces;

public class BlockObstacle : Block;
