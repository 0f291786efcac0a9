namespace Seabrook.Game.Server;

/// <summary>The server's answer to a change of profile.</summary>
public sealed class UserProfieData
{
    public string input_word = "";

    /// <summary>The name as the server accepted it, after its word filter.</summary>
    public string clean_word = "";

    public int input_pic;
}
