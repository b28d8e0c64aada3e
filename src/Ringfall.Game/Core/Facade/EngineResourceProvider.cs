/*
 * Looks assets up in the resource library, either at once or through a routine that answers by
 * callback.
 */
using Ringfall.Engine.Assets;
using Ringfall.Engine.Routines;

namespace Ringfall.Game.Core.Facade;

/// <summary>The game's door to the engine's resource library.</summary>
public sealed class EngineResourceProvider(IEngineAPI engineApi, ResourceLibrary resources) : IEngineResourceProvider
{
    public T? LoadAsset<T>(string assetPath)
        where T : class => resources.Find<T>(assetPath);

    public T[] LoadAssets<T>(string assetsPath)
        where T : class => resources.GetAll<T>(assetsPath);

    public void LoadAssetAsync<T>(string assetPath, Action<T?>? onLoaded)
        where T : class
    {
        engineApi.StartRoutine(Load());

        IEnumerator<Wait> Load()
        {
            yield return Wait.NextFrame;

            // The lookup itself is synchronous and runs in this frame; a missing asset reaches the
            // callback as null. If the routines are stopped first, the callback is not called.
            var asset = LoadAsset<T>(assetPath);
            onLoaded?.Invoke(asset);
        }
    }
}
