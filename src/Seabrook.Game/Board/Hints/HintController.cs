namespace Seabrook.Game.Board;

/// <summary>Shows an idle player one of the best moves on the board, and another every few seconds.</summary>
public sealed class HintController : Behaviour, IController
{
    public const string HINT_TIMER_NAME = "Hint";
    public const float HINT_TIME_DURATION = 4f;

    /// <summary>What a move would make. A lower category is a better hint.</summary>
    public const int MIX = 0, WILD = 1, TNT = 2, ROCKET = 3, BOOMERANG = 4, BASIC = 5, LENGTH = 6;

    private const float PulseScale = 0.8f;
    private const float PulseDuration = 0.2f;

    public InputController _inputController = null!;

    private readonly MoveFinder _finder = new();
    private readonly List<Node> _hintEffects = [];

    /// <summary>The blocks that the hint on the screen points at.</summary>
    public IEnumerable<Block> HintedBlocks => _hintEffects.Select(effect => effect.FindAbove<Block>()).OfType<Block>();

    public static bool IsSwapEnable(TileSlot? a, TileSlot? b) => SwapRules.CanSwap(a, b);

    public void Init() { }

    public void LevelStart()
    {
        TimeManager.Add(HINT_TIMER_NAME, HINT_TIME_DURATION, 1);
        TimeManager.AddTickListener(HINT_TIMER_NAME, OnTimerTick);
    }

    public void LevelFinish() => TimeManager.Remove(HINT_TIMER_NAME);

    public void StartTimer()
    {
        TimeManager.RefreshTime(HINT_TIMER_NAME, HINT_TIME_DURATION);
        TimeManager.Start(HINT_TIMER_NAME);
    }

    public void StopTimer()
    {
        TimeManager.Pause(HINT_TIMER_NAME);
        RemoveHintEffect();
    }

    public void OnTimerTick(float time)
    {
        if (time > 0)
            return;

        CheckHint();
        StartTimer();
    }

    public void CheckHint()
    {
        // A tutorial shows its own move and takes no other; while an item is in hand, or its lesson waits for its button, the
        // board takes no swap at all.
        if (_inputController.CurrentState is INPUT_STATE.TUTORIAL or INPUT_STATE.ITEM)
            return;

        if (LevelResultChecker.currentResult == CURRENT_LEVEL_RESULT.DEFAULT && GetHintTargets() is { } targets)
            PlayHintEffect(targets);
    }

    public void RemoveHintEffect()
    {
        _hintEffects.ForEach(effect => EffectFactory.Instance.ReturnEffect(effect));
        _hintEffects.Clear();
    }

    /// <summary>A plainer hint: the blocks pulse twice.</summary>
    public void PlayHintEffectDriftwood(IEnumerable<Block> hintTargets)
    {
        foreach (var block in hintTargets)
            Tween.Sequence().Append(block.Node.ScaleTo(PulseScale, PulseDuration)).Append(block.Node.ScaleTo(1, PulseDuration)).Looped(2);
    }

    protected override void OnDestroy() => LevelFinish();

    private static string GetTrigger(Block block) => "Hint_" + block switch
    {
        BlockRocket rocket => (rocket.GetDirection() == BLOCK_ROCKET_DIRECTION.COL ? "R0_" : "R1_") + block.Matching_Code,
        BlockTNT => "T_" + block.Matching_Code,
        BlockBoomerang => "B_" + block.Matching_Code,
        BlockUFO => "W_b",
        GeneralBlock { IsPeriodCollectible: true } => "B_Valentain",
        _ => block.Matching_Code,
    };

    /// <summary>The blocks of one of the best moves, at random; null on a board without a move.</summary>
    private IReadOnlyList<Block>? GetHintTargets()
    {
        if (_finder.FindBest(MapDataManager.Instance) is not [_, ..] moves)
            return null;

        var move = Rng.Pick(moves);
        if (_inputController.CurrentState == INPUT_STATE.DEFAULT)
            MoveAdvice.Log("hint", move.Partner, move.Cell);
        return move.Blocks;
    }

    private void PlayHintEffect(IReadOnlyList<Block> targets)
    {
        _inputController.HideTouchEffect();
        RemoveHintEffect();
        PlayHintEffectDriftLagoonia(targets);
    }

    /// <summary>Plays the hint on each block, and takes it away when the last of them is done.</summary>
    private void PlayHintEffectDriftLagoonia(IReadOnlyList<Block> targets)
    {
        var completed = 0;
        foreach (var block in targets.Distinct())
        {
            var effect = EffectFactory.Instance.GetEffectByName("FX_Hint").PlaceUnder(block.Node);
            _hintEffects.Add(effect);
            var effector = effect.Get<Effector>();
            effector.AddOnCompleteListener(() =>
            {
                if (++completed == _hintEffects.Count)
                    RemoveHintEffect();
            });
            effector.Play(GetTrigger(block));
        }
    }
}
