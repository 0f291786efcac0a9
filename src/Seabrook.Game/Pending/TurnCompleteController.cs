/*
 * Turn state held in static properties: creating a controller does not reset it, so values carry
 * over between levels until assigned.
 */
namespace Seabrook.Game.Level;

public sealed class TurnCompleteController { public static bool IS_TURN_COMPLETE { get; set; } public static bool IsUserInputForMatching { get; set; } public static int LEFT_FLAMINGO_COUNT { get; set; } }
