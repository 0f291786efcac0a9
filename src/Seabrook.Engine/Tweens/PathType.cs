namespace Seabrook.Engine;

/// <summary>How a path joins its waypoints: by straight lines, or by a smooth curve through them.</summary>
public enum PathType
{
    Linear,
    CatmullRom,
}
