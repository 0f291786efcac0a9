namespace Seabrook.Game.Server;

/// <summary>The answer to <see cref="Net_UserProfile"/>.</summary>
public sealed class Net_UserProfileResult : Net_ResultBase
{
    public UserProfieData? data;
}
