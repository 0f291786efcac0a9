namespace Seabrook.Engine;

public interface IScrollHandler
{
    void OnScroll(float notches);
}
