namespace Seabrook.Game.Meta;

public sealed class UILobbyMain
{
    public static void UpdateTopUIInfo()
    {
    }
}
