namespace Vexlor;

/// <summary>A service that is told when the application is paused or resumed.</summary>
public interface IApplicationPause
{
    void OnApplicationPause(bool pauseStatus);
}
