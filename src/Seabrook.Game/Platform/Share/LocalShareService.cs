namespace Seabrook.Game.Platform;

/// <summary>Sends nothing anywhere: it shows the picture, and where the player can find it.</summary>
public sealed class LocalShareService : IShareService
{
    public void ShareFile(string filePath, string subject, string text) => ShareSheet.Show(filePath);
}
