namespace Vexlor;

/// <summary>A service that is told when the application quits.</summary>
public interface IApplicationQuit
{
    void OnApplicationQuit();
}
