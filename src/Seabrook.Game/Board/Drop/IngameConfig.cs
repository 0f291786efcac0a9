namespace Seabrook.Game.Board;

/// <summary>How blocks fall and bounce. Speeds are cells a second; accelerations are added at each fixed step.</summary>
public sealed class IngameConfig : Singleton<IngameConfig>
{
    public float Drop_ACC { get; set; } = 0.6f;

    public float DROP_MAX_SPEED { get; set; } = 17;

    /// <summary>Two falling blocks closer than this touch.</summary>
    public float Block_Collision_Distance { get; set; } = 1;

    public float TIME_SCALE { get; set; } = 1;

    /// <summary>A block that touches the one below takes that one's speed times this.</summary>
    public float COLLISION_VELOCITY { get; set; } = -0.2f;

    public float BOUNCE_END_VALUE { get; set; } = 0.26f;

    /// <summary>What each contact of the landing bounce multiplies the speed by.</summary>
    public float BOUNCE_VALUE { get; set; } = -0.3f;

    public float BOUNCE_ACC { get; set; } = 0.3f;

    /// <summary>The bounce ends at this many contacts.</summary>
    public float BOUNCE_COUNT { get; set; } = 7;
}
