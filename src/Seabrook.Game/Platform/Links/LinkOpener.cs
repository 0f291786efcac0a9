namespace Seabrook.Game.Platform;

/// <summary>Lets only web and mail links through: some links come from a server, and the system's opener would also run a file.</summary>
public abstract class LinkOpener : ILinkOpener
{
    public bool Open(string url)
    {
        if (!Uri.TryCreate(url, UriKind.Absolute, out var link) || link.Scheme is not ("http" or "https" or "mailto"))
        {
            EngineLog.Warning($"Refused to open the link '{url}'.");
            return false;
        }

        if (Launch(link))
            return true;

        // A computer without a browser or a mail program would otherwise answer the player's tap with nothing at all.
        EngineLog.Warning($"Could not open the link '{url}'.");
        LinkSheet.Show(link);
        return false;
    }

    protected abstract bool Launch(Uri link);
}
