namespace Ringfall.Game.Profile.Skins;

/// <summary>A catalogue of bodies, heads or weapon skins.</summary>
public interface ISkinDataProvider<out TData>
    where TData : ISkinData
{
    int Count { get; }

    void LoadData(string jsonPath);

    TData GetSkinData(string key);

    TData GetRandomData();

    IReadOnlyList<TData> GetSkinDatas();
}
