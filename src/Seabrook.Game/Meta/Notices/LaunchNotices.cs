namespace Seabrook.Game.Meta;

/// <summary>What went wrong before there was a screen to say it on. The title screen tells the player.</summary>
public static class LaunchNotices
{
    private static Queue<(string Term, string FileName)> Waiting => World.State<State>().Waiting;

    /// <param name="logLine">The details, for the log.</param>
    /// <param name="term">The player's text, which names the file.</param>
    public static void Post(string logLine, string term, string fileName)
    {
        Log.Error(logLine);
        Waiting.Enqueue((term, fileName));
    }

    /// <summary>Shows the notices one after another, each once.</summary>
    public static void ShowAll()
    {
        if (!Waiting.TryDequeue(out var notice))
            return;

        ErrorPopup.Show(LocalizationText.Format(notice.Term, notice.FileName), ShowAll);
    }

    private sealed class State
    {
        public Queue<(string Term, string FileName)> Waiting { get; } = [];
    }
}
