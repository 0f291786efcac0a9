namespace Vexlor.AssetManagement;

/// <summary>Loads assets by name without holding up the frame.</summary>
public interface IAssetManager
{
    /// <param name="progressCallback">Told the progress, from 0 to 1, every frame.</param>
    /// <param name="completeCallback">Given null when the asset is missing or of another type.</param>
    void LoadAsset<T>(string name, Action<float>? progressCallback, Action<T?>? completeCallback) where T : class;
}
