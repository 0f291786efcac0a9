/*
 * Reduces the width and height ratios to one scale according to the match mode.
 */
namespace Vexlor.Util;

/// <summary>Works out how a canvas designed for one resolution scales to another.</summary>
public static class CanvasUtils
{
    public static float GetScaleFactor(
        float width, float height, Vector2 referenceResolution, float matchWidthOrHeight, ScreenMatchMode screenMatchMode)
    {
        var ratio = new Vector2(width, height) / referenceResolution;
        // For ratios of 4 and 1, a match of 0.5 gives 4^0.5 * 1^0.5 = 2, Expand gives 1 and Shrink
        // 4; a match of 0 uses the width alone.
        return screenMatchMode switch
        {
            ScreenMatchMode.MatchWidthOrHeight => MathF.Pow(ratio.X, 1 - matchWidthOrHeight) * MathF.Pow(ratio.Y, matchWidthOrHeight),
            ScreenMatchMode.Expand => MathF.Min(ratio.X, ratio.Y),
            ScreenMatchMode.Shrink => MathF.Max(ratio.X, ratio.Y),
            _ => throw new NotSupportedException($"Unknown screen match mode {screenMatchMode}."),
        };
    }
}
