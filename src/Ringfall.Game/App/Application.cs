using Microsoft.Extensions.Logging;
using Ringfall.Engine;
using Ringfall.Engine.Assets;
using Ringfall.Engine.Storage;
using Ringfall.Game.Core;
using Ringfall.Game.Core.Entities;
using Ringfall.Game.Core.Localization;
using Ringfall.Game.Core.Startup;
using Ringfall.Game.Core.Ui;
using Ringfall.Game.Core.Ui.Screens;
using Ringfall.Game.Profile.Options;
using Ringfall.Rooms.Client;

namespace Ringfall.Game.App;

/// <summary>The whole game on one engine: the start-up object, the loading screen and every entity.</summary>
public sealed class Application : IFailureScreen
{
    private const int FailureExitCode = 1;

    private readonly GameEngine _engine;
    private readonly Kit _kit;
    private readonly Bootstrapper _bootstrapper;

    /// <param name="network">Where to play online, if not where the settings say.</param>
    public Application(GameEngine engine, ClientOptions? network)
    {
        _engine = engine;
        _kit = new Kit(engine);
        GameResources.Register(engine);

        // The start-up object comes first, so that it is called first in every frame.
        var root = engine.Scene.Root;
        _bootstrapper = root.CreateChild(nameof(Bootstrapper))
            .Add(new Bootstrapper(GameResources.RegisterCatalogued, network));

        var canvas = _kit.Screen("Entities", engine.Canvas.Root);
        var loadingScreen = LoadingScreenLayout.Build(_kit, canvas);
        EntityLoader = root.CreateChild(nameof(EntityLoader)).Add(new EntityLoader(canvas, loadingScreen, this));
        new EntityTable(_kit, EntityLoader).AddAll(loadingScreen);
    }

    public EntityLoader EntityLoader { get; }

    /// <summary>The registry, once the start-up has built it.</summary>
    public SharedContainer? SharedContainer => _bootstrapper.SharedContainer;

    /// <summary>The error that the game could not go on from, if there was one.</summary>
    public Exception? Failure { get; private set; }

    public void Start()
    {
        _bootstrapper.Start(EntityLoader, this);
        if (Failure is null)
            ServiceScreens.Build(_kit, _engine.Canvas.Root, SharedContainer!);
    }

    void IFailureScreen.Show(Exception failure)
    {
        Failure = failure;
        _engine.Lifetime.ExitCode = FailureExitCode;
        _engine.Log.LogError(failure, "The game cannot go on.");

        // Whatever was half built must not go on running behind the message.
        SharedContainer?.EngineEventMediator.Dispose();
        SharedContainer?.EngineApi.StopAllRoutines();
        SpeakThePlayersLanguage();
        FailureLayout.Build(_kit, _engine.Canvas.Root, failure.Message);
    }

    // A start can fail before the language is chosen; the screen then speaks the player's language all the same,
    // unless its texts are what cannot be read, and then it speaks English.
    private void SpeakThePlayersLanguage()
    {
        var translations = _engine.Translations;
        try
        {
            var stored = new PlayerSettings(_engine.Preferences).Language;
            new TextLocalizeController(translations, _engine.Host, () => stored).Initialize();
            translations.TextsOf(translations.Language);
        }
        catch (Exception unreadable) when (unreadable is ContentException or StorageException)
        {
            _engine.Log.LogWarning(unreadable, "The failure is told in English.");
            translations.Language = TranslationTable.DefaultLanguage;
        }
    }
}
