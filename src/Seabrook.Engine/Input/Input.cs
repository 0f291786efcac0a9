namespace Seabrook.Engine;

/// <summary>What the player is doing in this frame of the current world. The mouse is one touch.</summary>
public static class Input
{
    public static Vector2 PointerPosition => Queue.PointerPosition;

    public static Vector2 PointerDelta => Queue.PointerDelta;

    public static bool PointerWentDown => Queue.PointerWentDown;

    public static bool PointerWentUp => Queue.PointerWentUp;

    public static bool IsPointerHeld => Queue.IsPointerHeld;

    private static InputQueue Queue => World.Current.Input;

    public static bool WasPressed(Key key) => Queue.WasPressed(key);
}
