/*
 * Changes a running level by writing straight into shared state: the time scale, the move count,
 * the goals and the cells of the board. Blocks go in through TestBlockMaker, which skips cells
 * that are not in play, and covers are laid over the cell at Col and Row. Start hides the panel,
 * so its node must be activated before the buttons can be used.
 */
namespace Seabrook.Game.DevTools;

/// <summary>A panel in the level's HUD that bends the running level: its speed, moves, goals and pieces.</summary>
public sealed partial class IngameCheat : Behaviour
{
    private const float SpeedStep = 0.5f;

    /// <summary>Where the cheats put things: a little up and to the right of the board's middle.</summary>
    private const int Col = 5;

    private const int Row = 5;

    private Label txtCurrentTimeScale = null!;
    private TextInput inputLevel = null!;
    private TextInput inputContinueCount = null!;

    public void GameSpeedDown() => ChangeSpeed(-SpeedStep);

    public void GameSpeedUp() => ChangeSpeed(SpeedStep);

    /// <summary>The speed is set by its two buttons only.</summary>
    public void OnChangeTimeScale()
    {
    }

    public void SetDynamicMoveCountWhenFail() => LogBalancing(isFailUser: true);

    public void SetDynamicMoveCountWhenSuccess() => LogBalancing(isFailUser: false);

    /// <summary>Leaves one move, whatever the name says.</summary>
    public void MoveCountTo3() => IngameDataStorage.Instance.moveCount.Value = 1;

    public void LevelClear()
    {
        var goals = IngameDataStorage.Instance.collectGoals;
        // The keys are copied first, because the loop writes to the collection that they come
        // from.
        foreach (var code in goals.Keys.ToList())
            goals[code] = 0;
        // The zeroed goals are just data; this asks the manager to check the result, so it has to
        // come after the loop.
        GameManager.Instance.executeLogic(LOGIC_SEQUENCE.LEVEL_RESULT_CHECK, default, needDelay: true);
    }

    /// <summary>
    /// Fills columns 5 and 6 of the row.
    /// </summary>
    public void CreateBoomerang() => PutRow(GameDefine.BOOMERANG, firstCol: Col, count: 2);

    public void CreateUFO() => TestBlockMaker.Put(Col, Row, GameDefine.UFO);

    public void CreateTNT() => TestBlockMaker.Put(Col, Row, GameDefine.TNT);

    public void CreateRocket() => PutRow(GameDefine.ROCKET, firstCol: 0, count: 4);

    public void CreateRope() => Cover(GameDefine.BLOCK_ROPE_DEFAULT_CODE);

    public void CreateAcrylic() => Cover(GameDefine.BLOCK_ACRYLIC_DEFAULT_CODE);

    public void CreatePudding() => Cover(GameDefine.BLOCK_PUDDING_DEFAULT_CODE);

    public void CreateCushion() => TestBlockMaker.Put(Col, Row, GameDefine.BLOCK_CUSHION);

    public void CreateCement()
    {
        PutRow(GameDefine.BLOCK_BRICK_RED_DEFAULT_CODE + TestBlockMaker.OneHitPoint, firstCol: 0, count: 5);
        // Waits until the whole row is placed, then covers all the bricks on the board, including
        // those that were there before.
        foreach (var brick in MapDataManager.Instance.GetAllSlots().Select(cell => cell.getBlock()).OfType<BlockBrick>())
            brick.SetLocationType();
    }

    protected override void Start()
    {
        // Hidden in Start rather than in the template, so the panel must begin active for this to
        // run.
        Node.IsActive = false;
        ShowSpeed();
    }

    private static void PutRow(string code, int firstCol, int count)
    {
        foreach (var col in Enumerable.Range(firstCol, count))
            TestBlockMaker.Put(col, Row, code);
    }

    private static void Cover(string code)
    {
        // A cell that is out of play or already covered is left alone, so a second press adds no
        // second cover.
        if (TestBlockMaker.Cell(Col, Row) is { } cell && cell.GetBlockCover() is null)
            cell.AddBlockCover(BlockFactory.Instance.GetBlock(code + TestBlockMaker.OneHitPoint));
    }

    private void ChangeSpeed(float step)
    {
        // Stops at 0, a standstill: from 0.5 one step down gives 0, and another leaves it there.
        // Nothing limits the speed upwards.
        Time.Scale = Math.Max(0, Time.Scale + step);
        ShowSpeed();
    }

    /// <summary>
    /// The invariant format keeps the decimal point in every culture, as in 1.5, and drops needless
    /// zeros, so 2 reads "2".
    /// </summary>
    private void ShowSpeed() => txtCurrentTimeScale.Text = FormattableString.Invariant($"speed:\n{Time.Scale:0.###}");

    private void LogBalancing(bool isFailUser)
    {
        // Both fields need a whole number; an empty one throws a FormatException before anything
        // is logged.
        var (level, streak) = (DevKit.Number(inputLevel.Text), DevKit.Number(inputContinueCount.Text));
        EngineLog.Error(Labels.Digits(DataManager.GameInfo.GetDynamicBalancingMoveCount(level, streak, isFailUser)));
    }
}
