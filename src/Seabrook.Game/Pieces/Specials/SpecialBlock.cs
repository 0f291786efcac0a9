namespace Seabrook.Game.Pieces;

/// <summary>
/// A power-up. It has the colour of the run that made it and fires when it is matched or hit. One made by the player's own swap
/// also fires as it is made, and then hovers over its cell until the board has settled.
/// </summary>
public abstract partial class SpecialBlock : Block
{
    /// <summary>Off for the specials that a level starts with.</summary>
    public bool UseCreateEffect = true;

    /// <summary>Differs with every spawn. An obstacle takes wind pressure once from each.</summary>
    public float uniqueID;

    /// <summary>The drop step places no waiting special from this one on while it is set.</summary>
    public bool IsWorkingOnCreateAttack;

    private IdleWiggle? idleAnimation;
    private Node? idleParticle;
    private string _matching_code = "";
    private Effector? _ufoReadyEffect;

    public override string Matching_Code => _matching_code;

    protected static MapDataManager Map => MapDataManager.Instance;

    /// <summary>The cell that the special stands in, last stood in or is going to land in.</summary>
    protected TileSlot HomeCell => Map[col, row];

    /// <summary>The template of a special that has a sprite, and glows and fidgets while it rests.</summary>
    public static Template<T> Resting<T>(params EffectLayer[] idleParticles)
        where T : SpecialBlock, new() => Template.Of<T>(special =>
            new Node("Special", special.idleParticle = new Node("Idle",
                    EffectTemplate.Ornament(Layers.Block, -1, Fx.Glow(1.65f).Holding().Pulse(0.06f, 0.7f)),
                    EffectTemplate.Ornament(Layers.Block, 1, idleParticles)))
                .With(new SpriteRenderer())
                .With(special.idleAnimation = new IdleWiggle()));

    public virtual void SetMatchingCode(string code) => _matching_code = code;

    public virtual void Run() => currentState = BLOCK_STATE.ON_ATTACK;

    /// <summary>Fires from a cell that the special need not stand in.</summary>
    public virtual void Run(int col, int row) => currentState = BLOCK_STATE.ON_ATTACK;

    public virtual void Attack() => currentState = BLOCK_STATE.ON_ATTACK;

    public virtual void Attack(int col, int row) => Attack();

    /// <summary>What the special does at the moment that the player's swap makes it, while it is still hidden.</summary>
    public virtual void OnCreateAttack() { }

    public virtual void PlayCreateEffect() { }

    public virtual void PlayIdleAnimation() => SetIdling(true);

    public virtual void StopIdleAnimation() => SetIdling(false);

    public override void ShowFromPool()
    {
        base.ShowFromPool();
        uniqueID = Time.GameTime + Node.Id;
        IsWorkingOnCreateAttack = false;
        _matching_code = "";
        PlayIdleAnimation();
    }

    public override void OnReturnToPool()
    {
        base.OnReturnToPool();
        RemoveUfoReadyEffect();
        RemovePlaceEffect();
    }

    public override void AddBlockCover(BlockCover blockCover)
    {
        base.AddBlockCover(blockCover);
        StopIdleAnimation();
    }

    public override void DisconnectBlockCover()
    {
        base.DisconnectBlockCover();
        PlayIdleAnimation();
    }

    public override void DestroyBlockCover()
    {
        base.DestroyBlockCover();
        PlayIdleAnimation();
    }

    public override void OnDamageBy(Block? block)
    {
        if (block is BlockBoomerang)
            WasBooTargeted = false;
    }

    public override void OnDamageByItem(HardItemController controller)
    {
        if (currentState == BLOCK_STATE.IDLE)
            _connectedSlot?.GetBlockCover()?.OnDamageBy(this);
    }

    public override void OnDestroyBySpecialBlock() => _connectedSlot?.DestroyBlock();

    public override void OnCompleteSpecialBlocksEffect() => HideIcon();

    public void AddUFOReadyEffect()
    {
        RemoveUfoReadyEffect();
        _ufoReadyEffect = EffectFactory.Instance.Show("FX_Block", Node);
        _ufoReadyEffect.Play("BlockReady");
        _ufoReadyEffect.Node.FindChild("Block")?.Get<SpriteRenderer>().Enabled = false;
    }

    public void RemoveUfoReadyEffect()
    {
        _ufoReadyEffect?.Return();
        _ufoReadyEffect = null;
    }

    protected static void ShakeBoard(ShakeType type) => BlockBoard.Instance.boardShaker.Shake(type);

    /// <summary>Hides the special itself, for an effect to play its part.</summary>
    protected void HideForEffect()
    {
        HideIcon();
        StopIdleAnimation();
    }

    /// <summary>A new special at this one's place, in no cell yet.</summary>
    protected T Spawn<T>(string kind, string colour)
        where T : SpecialBlock
    {
        var special = BlockFactory.Instance.GetBlock<T>(kind);
        special.SetMatchingCode(colour);
        special.Node.PlaceUnder(HomeCell.Node.Parent, HomeCell.Node.LocalPosition);
        (special.col, special.row) = (col, row);
        return special;
    }

    protected void ReturnToPool() => BlockFactory.Instance.ReturnBlock(this);

    private void SetIdling(bool isIdling)
    {
        idleAnimation?.Enabled = isIdling;
        idleParticle?.IsActive = isIdling;
    }
}
