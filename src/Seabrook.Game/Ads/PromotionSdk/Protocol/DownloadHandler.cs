namespace Seabrook.Game.Ads;

/// <summary>Takes the body of an answer: as text or, given a path, into that file.</summary>
public sealed class DownloadHandler(string? filePath = null)
{
    /// <summary>Empty when the body was meant for a file.</summary>
    public string Text { get; private set; } = "";

    internal void Receive(WebResponse response)
    {
        if (filePath is null)
            Text = response.Text;
        else if (response.IsSuccess)
            Store(filePath, response.Body);
    }

    // The cache trusts whatever file it finds, so one must be there whole or not at all. The protocol reports one that is not.
    private static void Store(string path, byte[] body)
    {
        try
        {
            AtomicFile.WriteAllBytes(path, body);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            CrossPromotionLog.Error(exception);
        }
    }
}
