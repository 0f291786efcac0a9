namespace Seabrook.Game.Server;

/// <summary>The options kept on the device, which the server's copy never replaces.</summary>
public sealed class LocalGameOption
{
    public int server_version;
    public bool Option_BGM = true;
    public bool Option_SFX = true;
}
