namespace Seabrook.Game.Platform;

/// <summary>Hears how the in-app store's initialisation ended.</summary>
public interface IStoreListener
{
    void OnInitialized(IStoreController controller);

    void OnInitializeFailed(StoreFailureReason reason, string? message = null);
}
