namespace Seabrook.Game.Server;

/// <summary>An episode's thumbnail, cached until the thumbnails get a new version.</summary>
public sealed class DownloadTexture : DownloadedPicture
{
    protected override VersionedCache Cache => new("EpisodeTexture", GameOptionInfo.Episode_thumb_ver);
}
