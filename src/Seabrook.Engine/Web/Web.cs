namespace Seabrook.Engine;

/// <summary>The current world's way to its servers.</summary>
public static class Web
{
    /// <inheritdoc cref="WebDispatcher.IsOffline"/>
    public static bool IsOffline => World.Current.Web.IsOffline;

    /// <summary>Sends a request, which completes on the main thread in a later frame. A routine may yield it to wait.</summary>
    public static WebOperation Send(WebRequest request, Action<WebResponse>? onComplete = null) =>
        World.Current.Web.Send(request, onComplete);
}
