namespace Seabrook.Game.Framework;

/// <summary>Why a <see cref="UIState"/> is being left.</summary>
public enum Enum_TransitionState
{
    MoveToPrev = -1,
    Exit = 0,
}
