namespace Seabrook.Game.Pieces;

/// <summary>A cover that loses one stage to every hit.</summary>
/// <param name="freshHitPoints">What it has until a level's code says otherwise.</param>
public abstract class StagedCover(int freshHitPoints) : BlockCover, IHPBlock
{
    protected int _hp;

    protected virtual string StageSprite => $"{code}{_hp}";

    public int GetHP() => _hp;

    public void SetHP(int hp)
    {
        _hp = hp;
        SetIcon(code);
    }

    public override void ShowFromPool()
    {
        _hp = freshHitPoints;
        base.ShowFromPool();
    }

    public override void SetIcon(string spriteName) => base.SetIcon(StageSprite);

    public override void OnDamageBy(Block? block) => Hit();

    protected void Hit()
    {
        if (_hp > 0 && _connectedBlock?.getConnectedSlot() is { } cell)
            LoseStage(_connectedBlock, cell);
    }

    /// <summary>Takes one hit point, and frees the block on the last.</summary>
    protected abstract void LoseStage(Block covered, TileSlot cell);
}
