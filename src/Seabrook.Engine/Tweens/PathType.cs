namespace Seabrook.Engine;

public enum PathType
{
    Linear,
    CatmullRom,
}
