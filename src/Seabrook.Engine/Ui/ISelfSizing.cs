namespace Seabrook.Engine;

/// <summary>A behaviour that sizes its node to its content.</summary>
public interface ISelfSizing
{
    void Refit();
}
