/*
 * Show hands back a new card at once and invokes neither callback.
 */
namespace Seabrook.Game.Platform;

public sealed class AdCard
{
    public static AdCard Show(bool isRewarded, Action onClicked, Action<bool> onClosed) => new();
}
