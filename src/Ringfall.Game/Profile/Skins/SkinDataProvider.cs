/*
 * Offers one kind of skin through the Catalogue base, which holds the entries; names serve as keys
 * unchanged, and the random pick draws from the whole list through the injected RandomSource.
 */
using System.Text.Json;
using Ringfall.Engine.Mathematics;
using Ringfall.Game.Core.Facade;

namespace Ringfall.Game.Profile.Skins;

/// <summary>The skins of one kind, by key.</summary>
public sealed class SkinDataProvider<TData>(
    IEngineResourceProvider resourceProvider,
    JsonSerializerOptions json,
    RandomSource random) : Catalogue<string, TData>(resourceProvider, json), ISkinDataProvider<TData>
    where TData : class, ISkinData
{
    public TData GetSkinData(string key) => Get(key, "data for key");

    public TData GetRandomData() => random.Pick(All);

    public IReadOnlyList<TData> GetSkinDatas() => All;

    protected override string ParseKey(string name) => name;
}
