namespace Seabrook.Game.Server;

/// <summary>The answer to <see cref="Net_EpisodeClear"/>.</summary>
public sealed class Net_EpisodeClear_Result : Net_ResultBase
{
    public override string ToString() => $"result:{result}, msgIdx:{messageIdx}, Net_EpisodeClear_Result :,";
}
