/*
 * goalICons makes a new empty dictionary on each read, so an icon added through one read is absent
 * from the next.
 */
namespace Seabrook.Game.Level;

public sealed class UIIngameTopGoalItem { public static Dictionary<string, Image> goalICons => []; }
