namespace Seabrook.Game.Platform;

/// <summary>Notes links instead of opening them, for worlds without a desktop.</summary>
public sealed class RecordingLinkOpener : LinkOpener
{
    private readonly List<string> _opened = [];

    public IReadOnlyList<string> Opened => _opened;

    protected override bool Launch(Uri link)
    {
        _opened.Add(link.OriginalString);
        return true;
    }
}
