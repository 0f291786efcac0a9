namespace Vexlor;

/// <summary>A service that is told of its host's first frame.</summary>
public interface IInitializable
{
    void Initialize();
}
