namespace Vexlor;

/// <summary>A service that is told when the application gains or loses focus.</summary>
public interface IApplicationFocus
{
    void OnApplicationFocus(bool hasFocus);
}
