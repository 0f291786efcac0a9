namespace Seabrook.Playtest;

/// <summary>
/// Tells when a player is getting nowhere: a minute has brought no move on a board, and nothing not seen since the last one.
/// </summary>
/// <remarks>Only what is new counts, so going round in circles is as stuck as standing still.</remarks>
public sealed class ProgressWatch(InstalledGame game)
{
    public const int PatienceSeconds = 60;

    private readonly HashSet<string> _seen = [];
    private (GameManager? Board, int MovesLeft) _lastBoard;
    private int _lastNewsFrame;

    /// <summary>The moves that have been made on any board, by anyone.</summary>
    public int MovesMade { get; private set; }

    public float SecondsWithoutNews => (float)(game.Frames - _lastNewsFrame) / World.FramesPerSecond;

    public bool IsStuck => SecondsWithoutNews > PatienceSeconds;

    /// <summary>Where the player is, in words that change with each step forward.</summary>
    public string Situation { get; private set; } = "";

    public void Observe()
    {
        var board = game.Session.Board;
        var movesLeft = board is null ? 0 : IngameDataStorage.Instance.moveCount.Value;
        if (board == _lastBoard.Board && movesLeft < _lastBoard.MovesLeft)
        {
            MovesMade++;
            Reset();
        }

        _lastBoard = (board, movesLeft);
        Situation = Describe(game.Session);
        if (_seen.Add(Situation))
            _lastNewsFrame = game.Frames;
    }

    /// <summary>Gives the player a fresh minute.</summary>
    public void Reset()
    {
        _seen.Clear();
        _lastNewsFrame = game.Frames;
    }

    private static string Describe(GameSession session)
    {
        var front = session.Overlay?.Node.Name ?? session.Popup?.Node.Name ?? "no popup";
        var progress = DataManager.EnteredEpisodeProgress;
        var placed = progress.episodeProgressInfo.Sum(episode => episode.GetPlacedSlotCount());
        return $"{session.World.Scenes.ActiveScene}, {front}, level {DataManager.MyInfo.current_game_level}, "
            + $"episode {progress.currentEpisodeCode}, {placed} slots furnished";
    }
}
