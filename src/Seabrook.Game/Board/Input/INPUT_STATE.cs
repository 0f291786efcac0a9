namespace Seabrook.Game.Board;

/// <summary>What a touch on the board means.</summary>
public enum INPUT_STATE
{
    /// <summary>No touch is taken.</summary>
    LOCK,

    DEFAULT,

    /// <summary>A hard item is armed: a release uses it.</summary>
    ITEM,

    /// <summary>A press skips the finale.</summary>
    FINALE,

    /// <summary>Only the tutorial's cells can be selected.</summary>
    TUTORIAL,
}
