namespace Seabrook.Game.Pieces;

/// <summary>A special that any match or hit sets off, unless a cover takes it.</summary>
public abstract class MatchableSpecialBlock : SpecialBlock
{
    public override void OnMatching(bool useEffect)
    {
        if (!CheckBlockCoverOnMatching())
            Run();
    }

    public override void OnDamageBy(Block? block)
    {
        if (CheckBlockCoverOnDamage(block) || currentState == BLOCK_STATE.SUPER)
            return;

        base.OnDamageBy(block);
        Run();
    }

    public override void OnDamageByItem(HardItemController controller) => OnDamageBy(null);
}
