namespace Seabrook.Game.Level;

/// <summary>How blocks fall and bounce. Speeds are cells a second, and accelerations are added once a fixed step.</summary>
public sealed class IngameConfig : Singleton<IngameConfig>
{
    public float Drop_ACC = 0.6f;
    public float DROP_MAX_SPEED = 17;

    /// <summary>Two blocks closer than this touch.</summary>
    public float Block_Collision_Distance = 1;

    public float TIME_SCALE = 1;

    /// <summary>Turns the speed of arrival into the first bounce.</summary>
    public float COLLISION_VELOCITY = -0.2f;

    public float BOUNCE_END_VALUE = 0.26f;

    /// <summary>Turns the speed of each later touchdown into the next bounce.</summary>
    public float BOUNCE_VALUE = -0.3f;

    public float BOUNCE_ACC = 0.3f;

    /// <summary>The touchdowns that end a landing.</summary>
    public float BOUNCE_COUNT = 7;
}
