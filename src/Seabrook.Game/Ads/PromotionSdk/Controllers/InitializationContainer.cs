/*
 * Gathers the parts that the controllers of one SDK set share, and Create wires the standard ones
 * together. The order there follows the dependencies: the data controller and the networks come
 * first, because the resources and the analytics take both.
 */
namespace Seabrook.Game.Ads;

/// <summary>The parts of one SDK set, as its controllers are handed them.</summary>
public sealed record InitializationContainer(
    ICrossPromotionResources Resources,
    ICrossPromotionNetworks Networks,
    ICrossPromotionAnalytics Analytics,
    ICrossPromotionDataController DataController,
    ICrossPromotionInternalCallbacks InternalCallbacks,
    IUserInformation UserInformation)
{
    /// <summary>
    /// Read once, when the container is built, so a null here stays null for the life of the set.
    /// </summary>
    public CrossPromotionConfig? Config { get; } = DataController.GetConfig();

    internal int NetworkTimeOut => Config?.NetworkTimeOut ?? 0;

    /// <summary>The standard parts. Without a user, the set is given an anonymous one.</summary>
    public static InitializationContainer Create(
        string adKey, bool debugMode, ICrossPromotionInternalCallbacks callbacks, IUserInformation? userInformation = null)
    {
        userInformation ??= AnonymousUser();
        var dataController = new CrossPromotionDataController(adKey, debugMode);
        var networks = new CrossPromotionNetworks();
        var resources = new CrossPromotionResources(networks, dataController);
        var analytics = new CrossPromotionAnalytics(networks, dataController, userInformation);
        return new InitializationContainer(resources, networks, analytics, dataController, callbacks, userInformation);
    }

    /// <summary>
    /// A new GUID on each call, so an anonymous user is not recognised from one set to the next.
    /// </summary>
    internal static UserInformation AnonymousUser() => new(Guid.NewGuid().ToString());
}
