namespace Seabrook.Engine;

/// <summary>Cuts everything on and below its node, for the eye and for touches, to the node's rectangle.</summary>
public sealed class Mask : Behaviour
{
    public float CornerRadius { get; set; }
}
