namespace Seabrook.Engine;

/// <summary>Takes the turns of the mouse wheel while the pointer is over its node.</summary>
public interface IScrollHandler
{
    void OnScroll(float notches);
}
