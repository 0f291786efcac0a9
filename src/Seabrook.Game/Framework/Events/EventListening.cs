namespace Seabrook.Game.Framework;

/// <summary>Listeners that remove themselves.</summary>
internal static class EventListening
{
    /// <summary>Runs an action the next time the event is raised, and never again.</summary>
    public static void ListenOnce(this EventDispatcher source, string type, Action action)
    {
        source.AddEventListener(type, Listener);

        void Listener(string _)
        {
            source.RemoveEventListener(type, Listener);
            action();
        }
    }
}
