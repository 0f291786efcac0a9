namespace Seabrook.Game.Server;

/// <summary>The answer to <see cref="Net_PartyTime"/>.</summary>
public sealed class NetPartyTimeResultDataOnLogin : Net_ResultBase
{
    public NetPartyTimeDataOnLogin data = new();
}
