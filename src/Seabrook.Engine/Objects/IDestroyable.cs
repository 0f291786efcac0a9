namespace Seabrook.Engine;

/// <summary>Something that can outlast its place in the world as a mere reference.</summary>
public interface IDestroyable
{
    bool IsDestroyed { get; }
}
