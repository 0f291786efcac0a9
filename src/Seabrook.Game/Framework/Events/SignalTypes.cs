namespace Seabrook.Game.Framework;

/// <summary>The names of the signals that <see cref="SignalManager{T}"/> carries.</summary>
public static class SignalTypes
{
    /// <summary>Carries the decoration slot whose variant window opens.</summary>
    public const string OPEN_SLOT_WINDOW = "Open_slot_window";

    /// <summary>Carries, as an object, whether the choice was confirmed.</summary>
    public const string CLOSE_SLOT_WINDOW = "Close_slot_window";

    /// <summary>Carries a <see cref="GoalCollectingData"/>.</summary>
    public const string UPDATE_GOAL_BLOCK_DISPLAY = "Update_goal_block_display";

    public const string LOCK_SPAWNER = "lock_spawner";
}
