/*
 * Turns ad events into calls to the networks. Most Log methods only name their log type and leave
 * it to Send to add the address, key, user and timeout. A postback bypasses Send and goes to the
 * address it is given, without key or user.
 */
namespace Seabrook.Game.Ads;

/// <inheritdoc/>
public sealed class CrossPromotionAnalytics(
    ICrossPromotionNetworks networks, ICrossPromotionDataController dataController, IUserInformation userInformation)
    : ICrossPromotionAnalytics
{
    /// <summary>
    /// Settings, address and key are read once, here, but the user id is read again at each send.
    /// </summary>
    private readonly CrossPromotionConfig? _config = dataController.GetConfig();
    private readonly string _url = dataController.GetUrl();
    private readonly string _adKey = dataController.GetAdKey();

    private int TimeOut => _config?.NetworkTimeOut ?? 0;

    public void LogAdLoaded(string adId) => Send("loaded", adId);

    public void LogAdImpression(string adId) => Send("impression", adId);

    public void LogAdImpressionPostback(string url) => networks.SendAnalyticsProtocol(url, TimeOut);

    public void LogAdSkip(string adId) => Send("skip", adId);

    public void LogAdFinish(string adId) => Send("finish", adId);

    public void LogAdClick(string adId, IReadOnlyDictionary<string, string> parameters) => Send("click", adId, parameters);

    private void Send(string logType, string adId, IReadOnlyDictionary<string, string>? parameters = null) =>
        networks.SendAnalyticsProtocol(_url, logType, _adKey, adId, userInformation.UserId, parameters, TimeOut);
}
