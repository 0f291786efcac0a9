/*
 * Gets a sprite by decoding a file or by taking one already decoded, and calls back before it
 * returns.
 */
namespace Seabrook.Game.Ads;

/// <summary>Decodes a picture.</summary>
public sealed class CrossPromotionImagePreloader : ICrossPromotionPreloader
{
    public void Preload(AdInfo adInfo, object? loadedResource, Action<AdInfo, object>? successCallback, Action<AdErrorInfo>? errorCallback)
    {
        // A path without a file fails the cast too, and so ends as ResourceNotFound.
        var sprite = loadedResource is string path && File.Exists(path)
            ? CrossPromotionSprite.CreateSprite(path)
            : loadedResource as Sprite;
        if (sprite is null)
            errorCallback?.Invoke(AdErrorInfo.ResourceNotFound(adInfo));
        else
            successCallback?.Invoke(adInfo, sprite);
    }
}
