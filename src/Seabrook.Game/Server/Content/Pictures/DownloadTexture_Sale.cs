namespace Seabrook.Game.Server;

/// <summary>A picture of the sale event. It may ship with the game, and is cached for good: each sale brings new names.</summary>
public sealed class DownloadTexture_Sale : DownloadedPicture
{
    protected override VersionedCache Cache => new("SaleTexture", 1);

    public override void SetImage(string uri)
    {
        Log.Info($"SetImage called : {uri} bNeedToUpdate:{IsRunning}");
        base.SetImage(uri);
    }

    /// <summary>Shows a picture from the top of the assets folder, if there is one of that name.</summary>
    public bool SetStreamingFileTexture(string fileName) =>
        SafeName.PathIn(Folders.Assets, fileName) is { } path && File.Exists(path) && Show(fileName, File.ReadAllBytes(path));

    protected override bool ShowFromDevice(string fileName) => base.ShowFromDevice(fileName) || SetStreamingFileTexture(fileName);
}
