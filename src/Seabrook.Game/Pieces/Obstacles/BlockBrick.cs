namespace Seabrook.Game.Pieces;

/// <summary>A stretch of wall. When one brick breaks, all that are joined to it in its colour follow, a ring at a time.</summary>
public abstract class BlockBrick() : StagedObstacle(MostHitPoints)
{
    public const int MostHitPoints = 5;

    private const float RingSeconds = 0.1f;

    private bool _isDie;
    private Node? _idleObject;

    protected abstract BlockBrickStorage templateStorage { get; }

    public override void ShowFromPool()
    {
        _isDie = false;
        base.ShowFromPool();
    }

    public override void SetIcon(string spriteName) => SetLocationType();

    /// <summary>Picks the picture that joins up with the bricks to the left and right, whatever their colour.</summary>
    public virtual void SetLocationType()
    {
        var shape = (HasBrickAt(col - 1), HasBrickAt(col + 1)) switch
        {
            (true, true) => BRICK_POS_TYPE.MID,
            (true, false) => BRICK_POS_TYPE.RIGHT,
            (false, true) => BRICK_POS_TYPE.LEFT,
            (false, false) => BRICK_POS_TYPE.ONLY,
        };
        var (layer, order) = (GetCurrentLayer(), GetCurrentSortingOrder());
        DestroyPicture();
        _idleObject = templateStorage.GetObject(shape, _hp).PlaceUnder(Node);

        // The picture serves as the brick's sprite, so that it is dimmed and lifted like any other piece.
        _icon = _idleObject.Get<SpriteRenderer>();
        ChangeLayer(layer, order);
    }

    public virtual void SerTemplate() { }

    public override void PlayBreakEffect()
    {
        if (_hp > 1)
            Sounds.Play(DefineValues.SFX_BRICK_5_2);
        ShowRubble(ObstacleEffects.BrickHit);
    }

    /// <summary>Breaks the brick, whatever its hit points and its cover, and brings down its neighbours.</summary>
    public virtual void Die()
    {
        if (_isDie || _connectedSlot is not { } cell)
            return;

        _isDie = true;
        Sounds.Play(DefineValues.SFX_BRICK_1);
        foreach (var neighbour in cell.Map.getTileSlot4Dir(cell).Where(neighbour => neighbour.code == code))
            DeferWithinTurn(RingSeconds, () => (neighbour.getBlock() as BlockBrick)?.Collapse());
        cell.DestroyBlock();
    }

    public override void OnReturnToPool()
    {
        base.OnReturnToPool();
        DestroyPicture();
    }

    protected override void LoseStage(TileSlot cell)
    {
        PlayBreakEffect();
        if (--_hp > 0)
            SetLocationType();
        else
            Die();
    }

    /// <summary>The pictures of one colour, which are named "obr_left_3".</summary>
    protected static BlockBrickStorage StorageOf(string colour)
    {
        return new(Stages("mid"), Stages("only"), Stages("left"), Stages("right"));

        Template[] Stages(string shape) =>
        [
            .. from hp in Enumerable.Range(1, MostHitPoints)
               let sprite = $"{colour}_{shape}_{hp}"
               select new Template(sprite, () => SpriteRenderer.Create(sprite)),
        ];
    }

    private void Collapse()
    {
        ShowRubble(ObstacleEffects.BrickCollapse);
        Die();
    }

    private void ShowRubble(string effect) => EffectFactory.Instance.Show(effect, _connectedSlot?.Node).PlayOnce(code);

    private bool HasBrickAt(int column) => MapDataManager.Instance.getTileSlot(column, row)?.getBlock() is BlockBrick;

    private void DestroyPicture()
    {
        _idleObject?.DestroyNow();
        _idleObject = null;
        _icon = null;
    }
}
