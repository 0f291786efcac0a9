namespace Seabrook.Game.Server;

/// <summary>The answer to <see cref="Net_Login"/>.</summary>
public sealed class Net_Login_Result : Net_ResultBase
{
    public UserInfoContainer? data;
    public GameInfoContainer? game_spec;
    /// <summary>The highest must-send number that the server has applied for the sending device, or 0 if none.</summary>
    public int last_message_idx;

    public override string ToString() => $"result:{result}, msgIdx:{messageIdx}, tb_uid:{data?.GetTBUID()}, fb_";
}
