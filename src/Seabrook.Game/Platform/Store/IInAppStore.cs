namespace Seabrook.Game.Platform;

/// <summary>The platform's in-app store, which sells the game's products for money.</summary>
public interface IInAppStore
{
    /// <summary>Registers the products as consumables and answers the listener in a later frame.</summary>
    void Initialize(IReadOnlyList<string> consumableIds, IStoreListener listener);
}
