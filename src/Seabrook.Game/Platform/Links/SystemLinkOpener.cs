namespace Seabrook.Game.Platform;

/// <summary>Hands links to the system's opener, which the window's host provides.</summary>
/// <param name="openUrl">Takes one escaped address, never a command line, and tells whether it was opened.</param>
public sealed class SystemLinkOpener(Func<string, bool> openUrl) : LinkOpener
{
    protected override bool Launch(Uri link) => openUrl(link.AbsoluteUri);
}
