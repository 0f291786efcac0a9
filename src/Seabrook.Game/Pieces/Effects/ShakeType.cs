/*
 * Names the blast that is passed to ShakeBoard; ShakeBoardData.Default holds a delay, duration and
 * strength for only five of these values.
 */
namespace Seabrook.Game.Pieces;

/// <summary>The blasts that can shake the board.</summary>
public enum ShakeType
{
    ROCKET = 1,
    TNT = 2,
    TURTLE = 3,
    UFO = 4,
    ROCKET_TOP = 5,
    ROCKET_LR = 6,
    ROCKET_X_ROCKET = 11,
    TNT_X_ROCKET = 21,
    TNT_X_TNT = 22,
    UFO_X_ROCKET = 31,
    UFO_X_TNT = 32,
    TURTLE_X_TURTLE = 33,
    UFO_X_UFO = 41,
    VROCKET = 51,
    VROCKET_X_VROCKET = 52,
    DROCKET_X_DROCKET = 53,
    VROCKET_X_TNT = 54,
}
