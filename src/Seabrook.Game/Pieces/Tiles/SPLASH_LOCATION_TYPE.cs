namespace Seabrook.Game.Pieces;

/// <summary>Where a painted cell lies among its painted neighbours.</summary>
public enum SPLASH_LOCATION_TYPE
{
    ONLY,
    BRIDGE,
    TOP,
    MID,
    BOTTOM,
}
