namespace Seabrook.Game.Pieces;

/// <summary>Eaten away by the matches beside it. Its last two stages show what lies underneath.</summary>
public sealed class BlockPudding() : StagedCover(MostHitPoints), IMatchingAroundObs
{
    public const int MostHitPoints = 6;

    /// <summary>Marks the stages that leave a block to be seen, where the others are drawn with their cherry.</summary>
    public const string SeeThrough = "_1";

    public const int SeeThroughHitPoints = 2;

    private const int ComboCheckFrames = 30;

    protected override string StageSprite => base.StageSprite + Suffix;

    private string Suffix => _connectedBlock is not BlockCherry && _hp <= SeeThroughHitPoints ? SeeThrough : "";

    public void OnMatchingAround() => Hit();

    public override void ConnectedParentBlock(Block block)
    {
        base.ConnectedParentBlock(block);
        SetIcon(code);
    }

    protected override void LoseStage(Block covered, TileSlot cell)
    {
        _hp--;
        EffectFactory.Instance.Show(CoverEffects.Pudding, cell.Node).PlayOnce($"Plumeria{_hp + 1}{Suffix}", HoldIcon().Dispose);
        if (_hp > 0)
        {
            Sounds.Play(DefineValues.SFX_PUDDING_6_2);
            SetIcon(code);
            return;
        }

        if (covered is BlockCherry cherry)
            cherry.ForceDestroy();
        else
            Timers.AfterFrames(ComboCheckFrames, PendingComboCheck(cell), cell);
        covered.DestroyBlockCover();
    }
}
