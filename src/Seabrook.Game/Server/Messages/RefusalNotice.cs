namespace Seabrook.Game.Server;

/// <summary>The notice of a refusal that is on screen or waiting for its turn, which later refusals join rather than open their own.</summary>
internal sealed class RefusalNotice
{
    public ErrorPopup? Popup { get; set; }
}
