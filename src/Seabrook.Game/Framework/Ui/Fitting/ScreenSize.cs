namespace Seabrook.Game.Framework;

/// <summary>The size and the quadrants of the screen's safe area.</summary>
public static class ScreenSize
{
    public static float ScreenWidth => Screen.SafeArea.Width;

    public static float ScreenHeight => Screen.SafeArea.Height;

    public static Vector2 ScreenCenter => Screen.SafeArea.Size / 2;

    /// <summary>The quadrant of a screen position, clockwise from 0 at the upper left. The centre lines count as right and lower.</summary>
    public static int GetWhereAmIOnScreen(Vector2 targetObjectPos) =>
        (IsLeft: targetObjectPos.X < ScreenCenter.X, IsUpper: targetObjectPos.Y > ScreenCenter.Y) switch
        {
            (true, true) => 0,
            (false, true) => 1,
            (false, false) => 2,
            (true, false) => 3,
        };
}
