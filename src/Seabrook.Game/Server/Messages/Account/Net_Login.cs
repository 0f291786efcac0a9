namespace Seabrook.Game.Server;

/// <summary>Asks for the player's save and the game's tables.</summary>
public sealed class Net_Login() : NetEvent(isMustSend: false, Enum_NetMessageType.login, Path)
{
    public const string Path = "/auth/login";

    public string adID = "";
    public string fb_uid = "";
    public string fb_name = "";
    public string apple_uid = "";
    public string intro = "";
}
