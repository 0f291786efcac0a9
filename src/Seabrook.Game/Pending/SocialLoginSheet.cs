/*
 * Show returns without calling onAnswered, so code placed in that callback does not run.
 */
namespace Seabrook.Game.Platform;

public static class SocialLoginSheet
{
    public static void Show(Action<bool> onAnswered)
    {
    }
}
