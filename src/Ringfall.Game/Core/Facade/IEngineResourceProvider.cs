namespace Ringfall.Game.Core.Facade;

/// <summary>Loads the resources that ship with the game, by type and path.</summary>
public interface IEngineResourceProvider
{
    /// <summary>The resource, or null when there is none of that type at the path.</summary>
    T? LoadAsset<T>(string assetPath)
        where T : class;

    /// <summary>Every resource of a type in a folder, in an order that is the same on every machine.</summary>
    T[] LoadAssets<T>(string assetsPath)
        where T : class;

    /// <summary>Delivers the resource, or null, in a later frame.</summary>
    void LoadAssetAsync<T>(string assetPath, Action<T?>? onLoaded)
        where T : class;
}
