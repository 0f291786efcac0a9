namespace Seabrook.Game.Server;

/// <summary>Reports that a lobby tutorial has been shown.</summary>
public sealed class Net_TutorialFinish() : NetEvent(isMustSend: true, Enum_NetMessageType.tutorial_state_update, Path)
{
    public const string Path = "/logs/set_tutorial";

    public int tutorial_index;
}
