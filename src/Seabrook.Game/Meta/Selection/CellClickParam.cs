namespace Seabrook.Game.Meta;

/// <summary>A tap on an episode's card: to bring it to the middle or, as a confirmation, to enter it.</summary>
public sealed class CellClickParam : EventArgs
{
    public bool IsConfirmation;
    public int episodeID;
    public int episodeSubID;
}
