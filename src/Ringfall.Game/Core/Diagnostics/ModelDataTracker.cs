namespace Ringfall.Game.Core.Diagnostics;

/// <summary>The place where a debugging tool would watch models; the game itself records nothing.</summary>
public sealed class ModelDataTracker
{
    public static ModelDataTracker Instance { get; } = new();

    public IReadOnlyList<CategoryData> GetModelDatas() => [];

    public void DrawModel(string categoryName, string modelName, IReadOnlyDictionary<string, object> values)
    {
    }

    public void RemoveModel(string categoryName, string modelName)
    {
    }
}

/// <summary>A group of watched models.</summary>
public sealed record CategoryData(string Name, IReadOnlyList<ModelData> Data, bool Enable);

/// <summary>The watched values of one model.</summary>
public sealed record ModelData(string Name, IReadOnlyDictionary<string, object> Values, bool Enable);
