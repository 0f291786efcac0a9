namespace Seabrook.Game.Meta;

/// <summary>How a tutorial step dims the screen around a round hole.</summary>
public sealed class TutorialBlockerInfo
{
    public bool showTargetCircle;

    /// <summary>Touches outside the hole are stopped.</summary>
    public bool blockingEnable;

    /// <summary>The hole's place on the screen.</summary>
    public Vector2 pos;

    public int scale = 1;
}
