namespace Seabrook.Game.Platform;

/// <summary>Lets only web and mail links through: some links come from a server, and the system's opener would also run a file.</summary>
public abstract class LinkOpener : ILinkOpener
{
    public bool Open(string url)
    {
        if (Uri.TryCreate(url, UriKind.Absolute, out var link) && link.Scheme is "http" or "https" or "mailto")
            return Launch(link);

        EngineLog.Warning($"Refused to open the link '{url}'.");
        return false;
    }

    protected abstract bool Launch(Uri link);
}
