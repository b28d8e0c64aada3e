using System.Text.Json;
using Ringfall.Engine.Assets;
using Ringfall.Game.Core.Facade;
using Ringfall.Game.Core.Json;

namespace Ringfall.Game.Profile;

/// <summary>What every catalogue does: reads one JSON object of records and keeps them by key, in order.</summary>
public abstract class Catalogue<TKey, TData>(IEngineResourceProvider resourceProvider, JsonSerializerOptions json)
    where TKey : notnull
    where TData : class
{
    private OrderedDictionary<TKey, TData>? _records;

    public int Count => Records.Count;

    /// <summary>Every record, in the order of the file.</summary>
    protected IReadOnlyList<TData> All => Records.Values;

    private OrderedDictionary<TKey, TData> Records =>
        _records ?? throw new InvalidOperationException("Error. Data not loaded.");

    /// <summary>A load that fails leaves the catalogue as it was.</summary>
    public void LoadData(string jsonPath)
    {
        var asset = resourceProvider.LoadAsset<TextAsset>(jsonPath)
            ?? throw new ContentException($"Error. Json: {jsonPath} - not found in resources.");
        if (asset.Text.Length == 0)
            throw new ContentException("Error. Json file is empty.");

        try
        {
            _records = Parse(asset.Text);
        }
        catch (JsonException fault)
        {
            throw fault.Explain($"{jsonPath}.json");
        }
    }

    protected static int ParseNumber(string name) => IntegerConverter.Parse(name);

    /// <summary>The key that a member's name stands for.</summary>
    protected abstract TKey ParseKey(string name);

    protected TData? Find(TKey key) => Records.TryGetValue(key, out var record) ? record : null;

    /// <param name="lookup">How the error describes what was not found, such as "data for key".</param>
    protected TData Get(TKey key, string lookup) => Find(key)
        ?? throw new KeyNotFoundException(FormattableString.Invariant($"Error. Not found {lookup}: {key}"));

    private OrderedDictionary<TKey, TData> Parse(string text)
    {
        var members = JsonSerializer.Deserialize<OrderedDictionary<string, TData?>>(text, json)
            ?? throw new RefusedJsonException(JsonFaults.NotAnObject);

        var records = new OrderedDictionary<TKey, TData>();
        foreach (var (name, record) in members)
        {
            if (record is null)
                throw new RefusedJsonException($"\"{name}\" has no record.");

            if (!records.TryAdd(ParseKey(name), record))
                throw new RefusedJsonException($"\"{name}\" repeats an earlier key.");
        }

        return records;
    }
}
