namespace Seabrook.Game.Board;

// The swap, and the swap back when it made nothing.
public sealed partial class InputController
{
    private const float SwapEffectScale = 0.8f;
    private const float RefusalDegrees = 22;
    private const float RefusalSeconds = 0.6f;

    /// <summary>The turns of a refused piece, as shares of the widest: a shake of the head that dies away.</summary>
    private static readonly float[] RefusalSwings = [1, -1, 0.8f, -0.6f, 0.3f, 0];

    /// <summary>
    /// Starts a turn by moving the first cell's block into the second cell, if they are neighbours and both blocks can move.
    /// </summary>
    public void CheckSelectedTiles(TileSlot first, TileSlot second)
    {
        if (IsFarTile(first, second))
            return;

        downSelectedTiles.Clear();
        HideTouchEffect();
        if (first.getBlock() is not { IsDropEnableBlock: true } moved || second.getBlock() is not { IsDropEnableBlock: true } other)
        {
            var step = new Vector2(second.col - first.col, second.row - first.row);
            if (first.getBlock() is null)
                ShowRefusal(second, -step);
            else
                ShowRefusal(first, step);
            return;
        }

        TurnCompleteController.IS_TURN_COMPLETE = false;
        SwapRules.SwapData(first, second);
        PlaySwapTween(first, second, moved, other);
    }

    public void OnMatchingFail(List<TileSlot> p)
    {
        var (first, second) = (p[0], p[1]);
        if (first.getBlock() is not { } other || second.getBlock() is not { } moved)
        {
            TurnCompleteController.IS_TURN_COMPLETE = true;
            return;
        }

        SwapRules.SwapData(first, second);
        Carry(moved, first);
        other.Node.LocalMoveTo(second.Node.LocalPosition, GameDefine.SWAP_DURATION).OnComplete(() =>
        {
            Lower(moved);
            TurnCompleteController.IS_TURN_COMPLETE = true;
        });
        ShowSwapEffect("FX_BlockSwapmis", other);
        Sounds.Play(DefineValues.SFX_SWAP_MISS);
        hintController.StartTimer();
    }

    /// <summary>
    /// Shows a swap that the board will not start, once a gesture, so that the player sees at a glance that it was tried and
    /// refused: the piece shakes its head, and a cross stands on the edge that it would have crossed. The piece turns rather
    /// than moves, since its place is the board's.
    /// </summary>
    /// <param name="step">The way the swap went, in columns and rows.</param>
    private void ShowRefusal(TileSlot cell, Vector2 step)
    {
        if (_isRefusalShown || cell.getBlock() is not { } block)
            return;

        _isRefusalShown = true;
        var turn = RefusalSeconds / RefusalSwings.Length;
        var shake = Tween.Sequence();
        foreach (var swing in RefusalSwings)
            shake.Append(block.Node.RotateTo(swing * RefusalDegrees, turn));
        var mark = EffectFactory.Instance.GetEffectByName(BoardEffects.SwapRefused)
            .PlaceUnder(BlockBoard.Instance.Node, cell.Node.LocalPosition + (step * GameDefine.TILE_COL_INTERVAL / 2));
        After(BoardEffects.SwapRefusedSeconds, () => EffectFactory.Instance.ReturnEffect(mark));
        Sounds.Play(DefineValues.SFX_SWAP_MISS);
    }

    private void PlaySwapTween(TileSlot first, TileSlot second, Block moved, Block other)
    {
        TurnCompleteController.IsUserInputForMatching = true;
        hintController.StopTimer();
        other.DropPause();
        moved.DropPause();

        other.Node.LocalMoveTo(first.Node.LocalPosition, GameDefine.SWAP_DURATION);
        moved.Node.LocalScale = new Vector2(LiftedScale);
        Carry(moved, second).OnComplete(() => FinishSwap(moved, other, [first, second]));
        PlaySwapEffect(moved);
        Sounds.Play(DefineValues.SFX_SWAP);
    }

    /// <summary>Moves the player's block to a cell, over the other block and a little larger on the way.</summary>
    private Tween Carry(Block block, TileSlot to)
    {
        Lift(block);
        Tween.Sequence()
            .Append(block.Node.ScaleTo(LiftedScale, GameDefine.SWAP_DURATION / 2))
            .Append(block.Node.ScaleTo(1, GameDefine.SWAP_DURATION / 2));
        return block.Node.LocalMoveTo(to.Node.LocalPosition, GameDefine.SWAP_DURATION);
    }

    private void PlaySwapEffect(Block keyBlock) => ShowSwapEffect("FX_BlockSwap", keyBlock).Scaled(SwapEffectScale);

    private Node ShowSwapEffect(string name, Block block)
    {
        var effect = EffectFactory.Instance.GetEffectByName(name).PlaceUnder(block.Node);
        After(GameDefine.SWAP_DURATION, () => EffectFactory.Instance.ReturnEffect(effect));
        return effect;
    }

    private void FinishSwap(Block moved, Block other, List<TileSlot> cells)
    {
        if (CurrentState == INPUT_STATE.TUTORIAL && Ingame.TutorialManager.Instance is { currentData.is_action: 1 } tutorial)
            tutorial.CompleteCurrentTutorial(true);
        Lower(moved);
        moved.ChangeDropState(BLOCK_DROP_STATE.IDLE);
        other.ChangeDropState(BLOCK_DROP_STATE.IDLE);
        GoToMatchingCheckLogic(cells);
    }

    private static void GoToMatchingCheckLogic(List<TileSlot> cells)
    {
        var swap = new ObserverData();
        swap.addParams(cells);
        GameManager.Instance.executeLogic(LOGIC_SEQUENCE.MATCHING, swap, needDelay: false);
    }
}
