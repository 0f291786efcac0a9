/*
 * The static refresh calls need no lobby instance, while HideObjects is reached through one.
 */
namespace Seabrook.Game.Meta;

public sealed class UILobbyMain : SceneInstance<UILobbyMain>
{
    public static void UpdateTopUIInfo() { }

    public static void UpdateCashInfo() { }

    public void HideObjects(bool isConfirmItem) { }
}
