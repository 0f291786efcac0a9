namespace Seabrook.Game.Board;

/// <summary>The root of the cells and blocks. Moving it, to shake or to slide away, moves them all.</summary>
public sealed class BlockBoard : SceneInstance<BlockBoard>
{
    public BoardShaker boardShaker = null!;

    public void addTile(TileSlot tile) => tile.Node.SetParent(Node);

    protected override void Awake()
    {
        base.Awake();
        boardShaker.InitPos(Node.LocalPosition.X, Node.LocalPosition.Y);
    }
}
