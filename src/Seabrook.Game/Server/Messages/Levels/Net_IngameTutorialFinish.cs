namespace Seabrook.Game.Server;

/// <summary>Reports that an item or booster tutorial has been shown.</summary>
public sealed class Net_IngameTutorialFinish() : NetEvent(isMustSend: true, Enum_NetMessageType.tutorial_state_update, Path)
{
    public const string Path = "/logs/set_tutorial_ingame";

    public int tutorial_index;
}
