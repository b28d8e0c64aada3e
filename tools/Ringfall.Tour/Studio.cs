using System.Globalization;
using Ringfall.Desktop.Windowing;
using Ringfall.Driver;
using Ringfall.Engine;
using Ringfall.Engine.Assets;

namespace Ringfall.Tour;

/// <summary>Where one tour is taken: it sets games up in its size and language, and photographs them.</summary>
internal sealed class Studio(TourOptions options, string language) : IDisposable
{
    public static readonly IReadOnlyDictionary<string, string> Cultures = new Dictionary<string, string>
    {
        ["English"] = "en",
        ["Russian"] = "ru",
        ["Indonesian"] = "id",
        ["Portuguese"] = "pt",
    };

    private readonly List<EngineRig> _rigs = [];
    private readonly List<string> _flaws = [];
    private GameEngine? _shown;
    private GameWindow? _window;

    /// <summary>What was wrong with the texts in the pictures so far.</summary>
    public IReadOnlyList<string> Flaws => _flaws;

    /// <summary>Fits a rig that has not started yet to the tour, which also disposes it.</summary>
    public T SetUp<T>(T rig)
        where T : EngineRig
    {
        rig.Host.Culture = CultureInfo.GetCultureInfo(Cultures[language]);
        rig.Engine.Translations.Language = language;
        rig.Engine.Viewport.Resize(options.Size.Width, options.Size.Height);
        rig.Engine.Graphics.IsWatched = true;
        _rigs.Add(rig);
        return rig;
    }

    /// <summary>Writes the picture of what the rig shows now; a blank one or a logged error fails the tour.</summary>
    public void Shoot(EngineRig rig, string name)
    {
        var window = WindowOn(rig.Engine);
        rig.Step();

        var suffix = language == TranslationTable.DefaultLanguage ? "" : $"-{Cultures[language]}";
        var path = Path.Combine(Directory.CreateDirectory(options.Folder).FullName, $"{name}{suffix}.png");
        using var screenshot = window.Capture();
        screenshot.SavePng(path);
        Console.WriteLine(path);

        rig.Log.ThrowIfErrors();
        if (screenshot.IsBlank)
            throw new DriverException($"The picture \"{name}\" is blank.");

        _flaws.AddRange(Proofreader.Flaws(rig).Select(flaw => $"{name}{suffix}: {flaw}"));
    }

    /// <summary>Clicks through to a window of the lobby, and photographs it at rest, with nothing hovered.</summary>
    public void Visit(GameDriver game, string name, params string[] buttons)
    {
        game.ClickThrough(buttons);
        game.PointAt(Vector2.Zero);
        game.Wait(1f);
        Shoot(game, name);
    }

    public void Dispose()
    {
        _window?.Dispose();
        _rigs.ForEach(rig => rig.Dispose());
    }

    private GameWindow WindowOn(GameEngine engine)
    {
        if (_window is not null && _shown == engine)
            return _window;

        _window?.Dispose();
        _shown = engine;
        return _window = new GameWindow(engine, options.Size.Width, options.Size.Height);
    }
}
