namespace Seabrook.Game.Pieces;

/// <summary>A piece that is painted on a cell or laid over it, and stays while blocks come and go.</summary>
public class Tile : Piece
{
    /// <summary>The code as the level wrote it, which may carry hit points or a size.</summary>
    public string originalCode = "";

    public virtual void OnFromPool() { }

    /// <summary>The tile has been put on the floor of a cell and linked to it.</summary>
    public virtual void OnAttchedTile(TileSlot tile) { }

    public virtual void SetOriginalCode(string code) => originalCode = code;

    public virtual void SetData(BlockSpec specData)
    {
        this.specData = specData;
        ChangePrevLayer();
        SetIcon(specData.code);
    }

    public virtual void OnDamage(Block? block) { }

    public virtual void OnReturnToPool() { }

    public TileSlot? GetConnectedSlot() => _connectedSlot;

    public void ConnecTileSlot(TileSlot slot) => (_connectedSlot, col, row) = (slot, slot.col, slot.row);

    public void DisConnectedSlot() => _connectedSlot = null;

    /// <summary>A hit-point or size digit of <see cref="originalCode"/>.</summary>
    protected int DigitAt(int index) => originalCode[index] - '0';

    protected override void Awake() => _icon = Node.Find<SpriteRenderer>();
}
