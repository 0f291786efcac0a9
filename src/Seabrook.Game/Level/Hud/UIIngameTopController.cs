/*
 * Fills the left panel at the level's start and keeps the moves and tickets current through
 * subscriptions bound to the controller. ChangeMoveCount writes the true move count and picks the
 * plain or the pulsing figure. PlayAddMoveEffect and DeCreaseMoveCountPerform animate the number
 * for a while, and neither changes the level's own count.
 */
namespace Seabrook.Game.Level;

/// <summary>Shows how the level stands: its number, the moves left, the goals and an event's tickets.</summary>
public sealed partial class UIIngameTopController : HudBar
{
    private const int FewMoves = 6;
    private const float CountUpStep = 0.25f;
    private const float StarBurstSeconds = 0.8f;
    private const float CountDownSeconds = 0.75f;

    public Label txtMove = null!;
    public Label txt5MoveForEffect = null!;
    public Label NumMoves_MovesUp = null!;
    public Node FX_MovesUp_Stars = null!;
    public UILocalization txtLevel = null!;
    public UIIngameTopGoal goal = null!;
    public UIIngameTopScore score = null!;
    public Image bgHardLevel = null!;
    public Node goTicketCount = null!;
    public Label txtTicketCount = null!;

    /// <summary>
    /// The number last written, which falls below the level's count while DeCreaseMoveCountPerform
    /// runs.
    /// </summary>
    private int _shownMoves;

    private static IngameDataStorage Level => IngameDataStorage.Instance;

    public void LevelStart()
    {
        SetLevel();
        SetMove();
        SetGoals();
        SetScore();
        SetHardLevel();
        AddTicketCountObserver();
    }

    public void LevelFinish() => goal.LevelFinish();

    public void SetGoals() => goal.LevelStart();

    public void SetScore() => score.LevelStart();

    public void SetLevel()
    {
        if (LuckyDip.IsOn)
            txtLevel.SetNewText("EXTRA LEVEL");
        else
            txtLevel.SetText(Level.loadedLevelData.gid);
    }

    public void SetMove()
    {
        txt5MoveForEffect.Node.IsActive = NumMoves_MovesUp.Node.IsActive = FX_MovesUp_Stars.IsActive = false;
        Level.moveCount.Subscribe(_ => ChangeMoveCount()).BindTo(this);
    }

    public void ChangeMoveCount()
    {
        WriteMoves(Level.moveCount.Value);
        // At 6 moves the plain figure still shows; from 5 down the pulsing one takes its place.
        txtMove.Node.IsActive = _shownMoves >= FewMoves;
        txt5MoveForEffect.Node.IsActive = _shownMoves < FewMoves;

        // A move made while added ones are still being counted up must not show two numbers at once.
        NumMoves_MovesUp.Node.IsActive = false;
    }

    public void SetHardLevel() => bgHardLevel.Node.IsActive = LuckyDip.ShowsHard(Level.loadedLevelData);

    public void AddTicketCountObserver()
    {
        goTicketCount.IsActive = PeriodEpisodeSystem.IsOnPeriodeEpisode;
        if (goTicketCount.IsActive)
            DataManager.ContentsDataInfo.currentCollecTicketCountInLastLevel.Subscribe(txtTicketCount.SetNumber).BindTo(this);
    }

    /// <summary>Counts up, one by one, the moves that have just been added.</summary>
    public void PlayAddMoveEffect(int addMove)
    {
        // The count must already include the added moves, since the steps work back from it.
        var total = Level.moveCount.Value;
        txtMove.Node.IsActive = txt5MoveForEffect.Node.IsActive = false;
        FX_MovesUp_Stars.IsActive = true;
        After(StarBurstSeconds, () => FX_MovesUp_Stars.IsActive = false);

        foreach (var step in Enumerable.Range(1, addMove))
        {
            After(step * CountUpStep, () =>
            {
                // With 12 moves after adding 5, the steps write 8, 9, 10, 11 and 12, a quarter of
                // a second apart.
                NumMoves_MovesUp.SetNumber(total - addMove + step);
                // Once a move has changed the count, the remaining steps stay hidden and leave the
                // figure that ChangeMoveCount has shown.
                NumMoves_MovesUp.Node.IsActive = Level.moveCount.Value == total;
            });
        }

        // Comes one step after the last number, at 1.5 seconds for 5 moves, and reads the count
        // afresh, so moves made meanwhile are included.
        After((addMove + 1) * CountUpStep, ChangeMoveCount);
    }

    /// <summary>Runs the counter down to nothing while the left-over moves turn into coins.</summary>
    public void DeCreaseMoveCountPerform()
    {
        // Also keeps the division below from meeting zero.
        if (_shownMoves <= 0)
            return;

        IDisposable? ticks = null;
        // The interval is fixed from the starting number, so the run takes about the same time
        // whatever is left: 15 moves tick every 0.05 seconds, 5 every 0.15.
        ticks = Timers.Every(CountDownSeconds / _shownMoves, owner: this, action: () =>
        {
            if (IsRunning)
            {
                Sounds.Play(DefineValues.SFX_FINALE_MOVE_COUNT);
                WriteMoves(_shownMoves - 1);
            }

            // Stops at zero, or early if the controller is no longer running. The variable is
            // declared ahead of the timer so that the action can dispose of it.
            if (!IsRunning || _shownMoves <= 0)
                ticks?.Dispose();
        });
    }

    /// <summary>
    /// Writes both figures, hidden or not, so that switching between them never shows an old
    /// number.
    /// </summary>
    private void WriteMoves(int moves) => txtMove.Text = txt5MoveForEffect.Text = Labels.Digits(_shownMoves = moves);
}
