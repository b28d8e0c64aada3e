/*
 * Holds the list of bot names, which LoadData fills and GetRandomBotName draws from.
 */
using Ringfall.Engine.Assets;
using Ringfall.Engine.Mathematics;
using Ringfall.Game.Core.Facade;

namespace Ringfall.Game.Actors.Bots;

/// <summary>Reads the bots' names from a text resource, one to a line.</summary>
public sealed class BotNamesProvider(IEngineResourceProvider resourceProvider, RandomSource random) : IBotNamesProvider
{
    private string[] _names = [];

    public void LoadData(string path)
    {
        var asset = resourceProvider.LoadAsset<TextAsset>(path)
            ?? throw new ContentException($"Error. Not found asset {path}");

        // Splitting "Fox\r\nOwl" at both characters leaves an empty piece between the names, which
        // the option removes, so either style of line ending works.
        _names = asset.Text.Split(['\r', '\n'], StringSplitOptions.RemoveEmptyEntries);
    }

    public string GetRandomBotName() => _names is [] ? "" : random.Pick(_names);
}
