namespace Vexlor;

/// <summary>A service that is told when its host wakes, once all of the host's services exist.</summary>
public interface IPreInitializable
{
    void PreInitialize();
}
