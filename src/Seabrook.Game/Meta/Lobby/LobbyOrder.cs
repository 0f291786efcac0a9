namespace Seabrook.Game.Meta;

/// <summary>The sorting orders of the room and of what lies over it in the lobby, back to front. The bars go above the icons.</summary>
public static class LobbyOrder
{
    public const int Room = 0;
    public const int SlotEffects = 1;
    public const int SlotIcons = 2;
    public const int Chooser = 25;
    public const int Tutorial = 30;

    /// <summary>What the tutorial lifts out of its dimming.</summary>
    public const int TutorialTarget = 31;

    public const int EpisodeWindow = 40;

    /// <summary>The focused card takes the next order.</summary>
    public const int EpisodeCards = 41;

    public const int EpisodeWindowControls = 43;
    public const int Blueprint = 44;
    public const int Cutscene = 45;
}
