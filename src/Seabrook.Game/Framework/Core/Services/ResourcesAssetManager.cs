/*
 * Runs each load as a routine that reports progress 0, waits a frame, loads, reports 1 and then
 * completes, even when nothing was found.
 */
using System.Collections;

namespace Vexlor.AssetManagement;

/// <summary>Loads the <see cref="BuiltInResources"/>; a load takes one frame.</summary>
public sealed class ResourcesAssetManager(IRoutineManager routineManager) : IAssetManager
{
    public void LoadAsset<T>(string name, Action<float>? progressCallback, Action<T?>? completeCallback) where T : class =>
        routineManager.StartRoutine(Load(name, progressCallback, completeCallback));

    private static IEnumerator Load<T>(string name, Action<float>? progressCallback, Action<T?>? completeCallback) where T : class
    {
        progressCallback?.Invoke(0);
        yield return null;

        // Loaded as a plain object so that the error below means a missing asset; one of another
        // type reaches the callback as null with no log line.
        var asset = BuiltInResources.Load<object>(name);
        progressCallback?.Invoke(1);
        if (asset is null)
            Log.Error("[ResourcesAssetManager] Failed to load");
        completeCallback?.Invoke(asset as T);
    }
}
