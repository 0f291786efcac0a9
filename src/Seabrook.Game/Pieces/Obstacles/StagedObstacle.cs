namespace Seabrook.Game.Pieces;

/// <summary>An obstacle that loses one stage to every hit and to every match beside it.</summary>
/// <param name="freshHitPoints">What it has until a level's code says otherwise.</param>
public abstract class StagedObstacle(int freshHitPoints) : BlockObstacle, IMatchingAroundObs, IHPBlock
{
    protected int _hp;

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

    public virtual void OnMatchingAround() => HitUnlessCovered();

    public override void OnDamageBy(Block? block) => HitUnlessCovered();

    /// <summary>A rope spares the obstacle and is not hurt, a bubble lets the hit through, and any other cover takes it.</summary>
    public override bool CheckBlockCoverOnMatching()
    {
        if (_blockCover is not IMatchingAroundObs cover)
            return _blockCover is BlockRope;

        cover.OnMatchingAround();
        return true;
    }

    protected virtual void HitUnlessCovered()
    {
        if (!CheckBlockCoverOnMatching())
            Hit();
    }

    protected void Hit()
    {
        if (_hp > 0 && _connectedSlot is { } cell)
            LoseStage(cell);
    }

    /// <summary>Takes one hit point, and breaks on the last.</summary>
    protected abstract void LoseStage(TileSlot cell);
}
