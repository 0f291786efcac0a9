namespace Seabrook.Game.Server;

/// <summary>A server table that carries a version.</summary>
public abstract class SpecTableBase
{
    public int version;
}
