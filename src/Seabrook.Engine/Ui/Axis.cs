namespace Seabrook.Engine;

public enum Axis
{
    Horizontal,
    Vertical,
}
