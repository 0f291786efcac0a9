namespace Seabrook.Game.Platform;

/// <summary>The system's way of passing a file on to another program.</summary>
public interface IShareService
{
    void ShareFile(string filePath, string subject, string text);
}
