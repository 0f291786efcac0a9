namespace Seabrook.Game.Platform;

/// <summary>Opens web pages in the browser and "mailto:" links in the mail program.</summary>
public interface ILinkOpener
{
    /// <summary>False when the link is of another kind or could not be opened.</summary>
    bool Open(string url);
}
