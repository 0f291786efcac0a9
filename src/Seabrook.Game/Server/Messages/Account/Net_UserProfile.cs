namespace Seabrook.Game.Server;

/// <summary>Changes the player's name and picture.</summary>
public sealed class Net_UserProfile() : NetEvent(isMustSend: false, Enum_NetMessageType.user_profile, Path)
{
    public const string Path = "/user/set_profile";

    public string user_name = "";
    public int user_pic;
}
