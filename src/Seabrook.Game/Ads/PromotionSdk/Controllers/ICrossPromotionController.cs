/*
 * One entry point to an SDK set, with the placement picked by ad type on each call.
 */
namespace Seabrook.Game.Ads;

/// <summary>Runs one SDK set.</summary>
public interface ICrossPromotionController
{
    void Initialize();

    bool IsInitialized();

    void Load(AdType adType);

    bool IsLoaded(AdType adType);

    void Show(AdType adType);

    bool IsShowing(AdType adType);

    void Close(AdType adType);
}
