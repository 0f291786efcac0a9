namespace Seabrook.Game.Pieces;

/// <summary>What blocks and floor tiles have in common: a kind, a cell and a sprite.</summary>
public abstract class Piece : EventDispatcher
{
    /// <summary>The cell that the piece belongs to. It is kept when the piece is unlinked.</summary>
    public int col = -1, row = -1;

    public string prevLayerName = "";
    public int prevOrderInLayer;

    protected TileSlot? _connectedSlot;
    protected SpriteRenderer? _icon;

    /// <summary>The piece's kind, which its factory sets before anyone else sees the piece.</summary>
    public BlockSpec specData { get; protected set; } = null!;

    public string code => specData.code;

    public virtual bool CanBoomerangTarget => specData.CanBoomerangTarget;

    /// <summary>The template of a kind that is no more than its sprite.</summary>
    public static Template TemplateOf<T>()
        where T : Piece, new() => Template.Of<T>(_ => SpriteRenderer.Create(null));

    public BlockSpec GetSpecData() => specData;

    public virtual void SetIcon(string spriteName) => _icon?.SpriteName = spriteName;

    public SpriteRenderer? GetIcon() => _icon;

    public Sprite? GetIconSprite() => _icon?.Sprite;

    public void HideIcon() => _icon?.Enabled = false;

    public void ShowIcon() => _icon?.Enabled = true;

    public void ChangeLayer(string layerName, int order)
    {
        if (_icon is null)
            return;

        (prevLayerName, prevOrderInLayer) = (GetCurrentLayer(), _icon.SortingOrder);
        (_icon.SortingLayer, _icon.SortingOrder) = (layerName, order);
    }

    /// <summary>Puts the sprite back in the layer of its kind.</summary>
    public void ChangePrevLayer() => ChangeLayer(specData.default_layer_name, specData.default_order_in_layer);

    public string GetCurrentLayer() => _icon?.SortingLayer ?? specData.default_layer_name;

    public int GetCurrentSortingOrder() => _icon?.SortingOrder ?? specData.default_order_in_layer;
}
