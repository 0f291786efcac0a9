namespace Vexlor;

/// <summary>A service that is called every frame.</summary>
public interface ITick
{
    void Tick();
}
