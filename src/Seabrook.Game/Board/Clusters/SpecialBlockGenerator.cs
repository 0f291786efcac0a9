namespace Seabrook.Game.Board;

/// <summary>A spawner that notes a request for a flamingo without dropping one. Not in the scene.</summary>
public sealed class SpecialBlockGenerator : BlockSpawner
{
    public bool isOnTimeCreateFlamingo { get; private set; }

    protected override void Start()
    {
        InitBlockCreationPro();
        ListenForFlamingos(NoteRequest);
    }

    protected override void OnDestroy() => SignalManager<int>.RemoveListener(SIGNAL_START_CREATE_FLAMINGO, NoteRequest);

    private void NoteRequest(int column) => isOnTimeCreateFlamingo |= column == Column;
}
