using System.Collections;

namespace Seabrook.Game.Server;

/// <summary>Shows a picture from the content server on its node's <see cref="Image"/>, and keeps a copy for the next time.</summary>
public abstract class DownloadedPicture : Behaviour
{
    private Routine? ienumDownloadTexture;

    public string TextureLocalPath => Cache.Folder;

    protected abstract VersionedCache Cache { get; }

    /// <summary>Shows the picture at an address. Until it arrives, and if it never does, the previous picture stays.</summary>
    public virtual void SetImage(string uri)
    {
        ienumDownloadTexture?.Stop();
        ienumDownloadTexture = null;
        if (!ShowFromDevice(FileNameOf(uri)))
            ienumDownloadTexture = StartRoutine(CoDownloadTexture(uri, saveFileIfSuccess: true));
    }

    public IEnumerator CoDownloadTexture(string sUrl, bool saveFileIfSuccess, Action<bool>? onComplete = null)
    {
        var download = Web.Send(WebRequest.Get(sUrl));
        yield return download;

        var fileName = FileNameOf(sUrl);
        var isShown = download.Response.IsSuccess && Show(fileName, download.Response.Body);
        if (isShown && saveFileIfSuccess)
            Cache.Store(fileName, download.Response.Body);
        onComplete?.Invoke(isShown);
    }

    protected override void Awake() => Cache.RemoveOldCacheFolders();

    protected virtual bool ShowFromDevice(string fileName) => Cache.Read(fileName) is { } cached && Show(fileName, cached);

    /// <summary>False when the bytes are no picture.</summary>
    protected bool Show(string name, byte[] encoded)
    {
        if (Sprite.FromEncoded(name, encoded) is not { } picture)
            return false;

        Node.Get<Image>().Sprite = picture;
        return true;
    }

    private static string FileNameOf(string uri) => uri[(uri.LastIndexOf('/') + 1)..];
}
