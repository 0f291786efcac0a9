/*
 * Runs an exchange as a template: Send hands two callbacks to the subclass's Request, and they
 * lead to OnSuccess or OnError. Failures reach the caller through Fail.
 */
namespace Seabrook.Game.Ads;

/// <summary>What the exchanges share: the sending flag, and how a transport error is reported.</summary>
public abstract class NetworkProtocol(Action<AdErrorType, string>? errorCallback) : INetworkProtocol
{
    private bool _isSending;

    protected string LogTag => $"QCrossPromotion.{GetType().Name}";

    public void Send()
    {
        // Raised before Request, or an answer that came during the call would be overwritten and
        // the flag would stay up.
        _isSending = true;
        Request(
            body =>
            {
                // Lowered first, so a callback that asks IsSending sees the exchange as over.
                _isSending = false;
                OnSuccess(body.Text);
            },
            (error, message) =>
            {
                _isSending = false;
                OnError($"Error: {error} / Message: {message}");
            });
    }

    public bool IsSending() => _isSending;

    protected abstract void Request(Action<DownloadHandler> onSuccess, Action<string, string> onError);

    protected abstract void OnSuccess(string text);

    protected virtual void OnError(string description)
    {
        CrossPromotionLog.TraceError($"[{LogTag}.OnError] {description}");
        Fail(AdErrorType.NetworkError, description);
    }

    protected void Fail(AdErrorType errorType, string message) => errorCallback?.Invoke(errorType, message);
}
