/*
 * Handles how a coloured block leaves the board, whether matched, hit or used up by a special.
 * Matches and hits are offered to the block's cover first, and if that absorbs them the block
 * stays. Otherwise PlayBreakEffect collects the block, shows the effect and returns the block to
 * BlockFactory. Collecting must come before that return, which takes the block off its cell.
 */
namespace Seabrook.Game.Pieces;

/// <summary>A coloured block.</summary>
public class GeneralBlock : Block
{
    /// <summary>The colour that turns into the period episode's collectible while that episode runs.</summary>
    public const string PeriodEpisodeCode = "b5";

    private const string PeriodEpisodeSprite = "Valentain_b";
    private const float BreakLockTime = 0.05f;

    private Node? _ticket;

    public bool hasTicket => _ticket is not null;

    public bool IsPeriodCollectible => code == PeriodEpisodeCode && PeriodEpisodeSystem.IsOnPeriodeEpisode;

    /// <summary>The picture that stands for a goal, which is the piece as the board draws it.</summary>
    public static string GoalIcon(string goalCode) =>
        goalCode == PeriodEpisodeCode && PeriodEpisodeSystem.IsOnPeriodeEpisode ? PeriodEpisodeSprite : goalCode;

    public override void SetIcon(string spriteName) => base.SetIcon(IsPeriodCollectible ? PeriodEpisodeSprite : spriteName);

    public override void OnMatching(bool useEffect)
    {
        if (CheckBlockCoverOnMatching())
            return;

        currentState = BLOCK_STATE.ON_DAMAGE;
        if (useEffect)
        {
            PlayBreakEffect();
            return;
        }

        // The quiet path still counts the block, but plays no sound or effect and does not lock
        // the cell.
        Collect();
        BlockFactory.Instance.ReturnBlock(this);
    }

    public override void OnDamageBy(Block? block)
    {
        // Only an idle block in a cell takes the hit, so one that is already breaking is not
        // collected twice.
        if (_connectedSlot is null || currentState != BLOCK_STATE.IDLE)
            return;
        // Cleared before the cover is asked, so the mark goes even when the cover takes the hit.
        if (block is BlockBoomerang)
            WasBooTargeted = false;
        if (CheckBlockCoverOnDamage(block))
            return;

        base.OnDamageBy(block);
        // Pressure goes out first, because PlayBreakEffect returns the block and OnAttackWindPress
        // needs its cell to find the neighbours.
        if (block is SpecialBlock special)
            OnAttackWindPress(special);
        PlayBreakEffect();
    }

    public override void OnDamageByItem(HardItemController controller)
    {
        if (!CheckBlockCoverOnDamage(null))
            PlayBreakEffect();
    }

    public override void OnDestroyBySpecialBlock() => BlockFactory.Instance.ReturnBlock(this);

    public override void OnCompleteSpecialBlocksEffect()
    {
        currentState = BLOCK_STATE.ON_DAMAGE;
        PlayBreakEffect();
    }

    public override void PlayBreakEffect()
    {
        Collect();
        Sounds.Play(DefineValues.SFX_MATCH);

        // Throws if Matching_Code has no entry; GeneralBlockSpecs gives each kind just one, under
        // its own code.
        var effect = EffectFactory.Instance.GetEffectByName(specData.dicBreaakEffect[Matching_Code]);
        // Takes the block's parent and position now, since ReturnBlock moves the node under the
        // factory.
        effect.PlaceUnder(Node.Parent, Node.LocalPosition);
        var effector = effect.Get<Effector>();
        effector.AddOnCompleteListener(() => EffectFactory.Instance.ReturnEffect(effect));

        _connectedSlot?.LockByTime(BreakLockTime);
        BlockFactory.Instance.ReturnBlock(this);
        effector.Play();
    }

    /// <summary>
    /// Passes on the pressure of the special that broke this block: to all four sides, or to the two beside a rocket's path.
    /// </summary>
    public virtual void OnAttackWindPress(SpecialBlock block)
    {
        if (_connectedSlot is not { } cell)
            return;

        // Null for a special that is not a rocket. Null differs from both directions, so all four
        // sides are pressed. A ROW rocket skips the neighbours in its own row and presses those
        // above and below.
        var rocketDirection = (block as BlockRocket)?.GetDirection();
        foreach (var neighbour in cell.Map.getTileSlot4Dir(cell))
        {
            var directionToNeighbour = neighbour.row == cell.row ? BLOCK_ROCKET_DIRECTION.ROW : BLOCK_ROCKET_DIRECTION.COL;
            if (directionToNeighbour != rocketDirection)
                neighbour.getBlock()?.OnDamageByWindPress(block);
        }
    }

    /// <summary>Shows which special the block's cluster would make.</summary>
    public override void ChangePreviewIcon(string targetCode) => base.SetIcon(targetCode switch
    {
        GameDefine.ROCKET => $"Rocket_{code}",
        GameDefine.TNT => $"TNT_{code}",
        _ when GameDefine.UFO_CODES.Contains(targetCode) => $"UFO_{code}",
        _ => code,
    });

    public void AddTicket(Template ticketEffectTemplate, bool useAnimation)
    {
        ClearTicket();
        _ticket = ticketEffectTemplate.Instantiate(Node);
        if (useAnimation)
            _ticket.Get<Animator>().Play("TicketCreate");
    }

    public void ClearTicket()
    {
        _ticket?.DestroyNow();
        _ticket = null;
    }

    public override void OnReturnToPool()
    {
        base.OnReturnToPool();
        // The ticket is a child of the pooled node, so it would otherwise reappear on the next
        // block to use that node.
        ClearTicket();
    }

    private void Collect()
    {
        if (IsPeriodCollectible)
        {
            DataManager.ContentsDataInfo.totalClearPeriod++;
            DataManager.ContentsDataInfo.currentCollecTicketCountInLastLevel.Value++;
        }

        CheckGoalBlock();
    }

    private void CheckGoalBlock()
    {
        if (IngameDataStorage.Instance.IsGoalBlock(code))
        {
            // The display is held back here; GoalFlight signals it when a flyer lands.
            CollectGoal(isDisplayUpdateRightNow: false);
            MoveToGoalIcon();
        }
    }
}
