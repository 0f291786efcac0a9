namespace Seabrook.Game.Meta;

/// <summary>
/// What went wrong before there was a screen to say it on, or in a scene that is about to go. The title screen tells the player, and
/// the lobby tells what the login found.
/// </summary>
public static class LaunchNotices
{
    private static Queue<(string Term, string FileName)> Waiting => World.State<State>().Waiting;

    /// <summary>Whether a notice has told the player that progress of theirs is lost, so that one loss is told once.</summary>
    public static bool IsLossTold => World.State<State>().IsLossTold;

    /// <param name="logLine">The details, for the log.</param>
    /// <param name="term">The player's text, which names the file, or what else <paramref name="fileName"/> gives.</param>
    /// <param name="tellsLoss">Whether the notice tells the player that progress is lost, which no later notice need tell again.</param>
    public static void Post(string logLine, string term, string fileName, bool tellsLoss = false)
    {
        Log.Error(logLine);
        Waiting.Enqueue((term, fileName));
        World.State<State>().IsLossTold |= tellsLoss;
    }

    /// <summary>Shows the notices one after another, each once, and calls back when the last has closed or if there is none.</summary>
    public static void ShowAll(Action? onShown = null)
    {
        if (!Waiting.TryDequeue(out var notice))
        {
            onShown?.Invoke();
            return;
        }

        ErrorPopup.Show(LocalizationText.Format(notice.Term, notice.FileName), () => ShowAll(onShown));
    }

    private sealed class State
    {
        public Queue<(string Term, string FileName)> Waiting { get; } = [];

        public bool IsLossTold { get; set; }
    }
}
