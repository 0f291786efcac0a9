/*
 * Has the reply's body written to a path, then judges success by whether a file exists there.
 * DownloadHandler only logs a failed write, so such a reply still arrives here as a success.
 */
namespace Seabrook.Game.Ads;

/// <summary>Fetches an ad's picture or video into a file.</summary>
public sealed class DownloadProtocol(
    string url, string fileNameWithPath, int timeOut, Action? successCallback, Action<AdErrorType, string>? errorCallback)
    : NetworkProtocol(errorCallback)
{
    protected override void Request(Action<DownloadHandler> onSuccess, Action<string, string> onError) =>
        ServerNetwork.GetRequest(url, parameters: null, timeOut, new DownloadHandler(fileNameWithPath), onSuccess, onError);

    /// <summary>
    /// The text is empty here, because the body went to the file.
    /// </summary>
    protected override void OnSuccess(string text)
    {
        CrossPromotionLog.Trace($"[{LogTag}.OnSuccess] {fileNameWithPath}");
        if (File.Exists(fileNameWithPath))
        {
            successCallback?.Invoke();
            return;
        }

        CrossPromotionLog.Error($"[{LogTag}.OnSuccess] Fails to store data / Path: {fileNameWithPath}");
        Fail(AdErrorType.NetworkResultException, "Exception occured during saving resource");
    }
}
