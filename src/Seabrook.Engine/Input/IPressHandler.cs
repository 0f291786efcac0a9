namespace Seabrook.Engine;

/// <summary>Hears of the pointer going down on its node, and of the end of that press.</summary>
public interface IPressHandler
{
    void OnPress(PointerEvent pointer)
    {
    }

    /// <summary>The press is over: released anywhere, or taken away by a drag of something above.</summary>
    void OnRelease(PointerEvent pointer)
    {
    }

    /// <summary>The pointer was released on what it had pressed.</summary>
    void OnClick(PointerEvent pointer)
    {
    }
}
