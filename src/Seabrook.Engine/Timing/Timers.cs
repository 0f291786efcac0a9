using static Seabrook.Engine.TimerQueue.Unit;

namespace Seabrook.Engine;

/// <summary>
/// Delayed and repeated calls, in game time unless named otherwise. A timer never fires inside the call that made it. It ends
/// when disposed or when its owner is destroyed; deactivating or pooling the owner does not stop it.
/// </summary>
public static class Timers
{
    private static TimerQueue Queue => World.Current.Timers;

    public static IDisposable After(float seconds, Action action, IDestroyable? owner = null) =>
        Queue.Schedule(GameSeconds, seconds, null, action, owner);

    public static IDisposable AfterReal(float seconds, Action action, IDestroyable? owner = null) =>
        Queue.Schedule(RealSeconds, seconds, null, action, owner);

    public static IDisposable AfterFrames(int frames, Action action, IDestroyable? owner = null) =>
        Queue.Schedule(Frames, frames, null, action, owner);

    /// <summary>Calls after each period, but at most once a frame.</summary>
    public static IDisposable Every(float seconds, Action action, IDestroyable? owner = null) =>
        Queue.Schedule(GameSeconds, seconds, seconds, action, owner);

    public static IDisposable EveryFrame(Action action, IDestroyable? owner = null) => Queue.Schedule(Frames, 1, 1, action, owner);
}
