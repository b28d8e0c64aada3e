/*
 * Builds the services of one world, advances them together and closes them down. Tick moves the
 * clock first, then handles input, the fixed step with physics, the frame with its routines and
 * the late frame, and ends with sound, removals and preferences. The services share one log, clock
 * and content index, while Scene and Canvas are given the engine itself.
 */
using Ringfall.Engine.Assets;
using Ringfall.Engine.Audio;
using Ringfall.Engine.Graphics;
using Ringfall.Engine.Hosting;
using Ringfall.Engine.Input;
using Ringfall.Engine.Mathematics;
using Ringfall.Engine.Navigation;
using Ringfall.Engine.Physics;
using Ringfall.Engine.Routines;
using Ringfall.Engine.Scenes;
using Ringfall.Engine.Storage;
using Ringfall.Engine.Ui;

namespace Ringfall.Engine;

/// <summary>One running world with all its services; several can share a process without meeting.</summary>
public sealed class GameEngine : IDisposable
{
    public const int TicksPerSecond = 60;
    public const float TickSeconds = 1f / TicksPerSecond;

    private bool _disposed;

    /// <summary>
    /// Order matters: Scene receives the engine while Pool, Preferences and Canvas are still null,
    /// so its constructor must not use them, whereas Canvas comes last and finds the rest in place.
    /// Properties with initialisers, such as Input and Sound, exist before this body starts.
    /// </summary>
    public GameEngine(EngineOptions options)
    {
        Log = new EngineLog(options.Log);
        Host = options.Host;
        Clock = new GameClock(options.Calendar);
        Random = new RandomSource(options.Seed);
        Content = options.Content;
        Resources = new ResourceLibrary(Content);
        Resources.RegisterFiles(SoundClip.Folder, SoundClip.Extension, SoundClip.Read);
        Resources.RegisterFiles<Sprite>("Icons", VectorSprite.Extension, VectorSprite.Read);
        Translations = new TranslationTable(Content);
        GraphicsResources.Register(Resources, Content);

        Graphics = new GraphicsWorld(options.Seed);
        Routines = new RoutineScheduler(Clock, Log);
        Physics = new PhysicsWorld(Log);
        Scene = new Scene(this);
        Pool = new ObjectPool(Scene);
        Preferences = new PreferenceStore(Host.DataFolder, Log);
        Canvas = new Canvas(this);
    }

    public EngineLog Log { get; }

    public IHost Host { get; }

    public Lifetime Lifetime { get; } = new();

    public GameClock Clock { get; }

    public RandomSource Random { get; }

    public Viewport Viewport { get; } = new();

    public InputState Input { get; } = new();

    public ContentIndex Content { get; }

    public ResourceLibrary Resources { get; }

    public TranslationTable Translations { get; }

    public GraphicsWorld Graphics { get; }

    public PreferenceStore Preferences { get; }

    public RoutineScheduler Routines { get; }

    public PhysicsWorld Physics { get; }

    internal PathFinder Navigation { get; } = new();

    public Scene Scene { get; }

    public ObjectPool Pool { get; }

    public Canvas Canvas { get; }

    public SoundManager Sound { get; } = new();

    /// <summary>Advances the world by input, one fixed step and one frame.</summary>
    public void Tick(float seconds = TickSeconds)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(seconds);
        // Comes before the rest of the tick, so that whatever reads the clock below sees the new
        // time.
        Clock.Advance(seconds);
        Graphics.BeginTick();

        Input.BeginTick();
        Canvas.RouteInput();

        Navigation.Step();
        Scene.RunStep(seconds);
        Physics.Step(seconds);

        Scene.RunFrame(seconds);
        Routines.Resume();

        Scene.RunLateFrame(seconds);

        Sound.Tick(seconds, Graphics.MainCamera);
        Scene.RemoveDestroyed();
        Preferences.EndTick(seconds);
    }

    /// <summary>The one orderly way out: quit handlers run while the scene stands, then it is torn down.</summary>
    public void Dispose()
    {
        if (_disposed)
            return;

        // Set before the quit handlers run, so that a handler which calls Dispose again returns at
        // once.
        _disposed = true;
        Lifetime.RaiseQuitting(Log);
        Scene.Clear();
        // Closed last, so that preferences stay open to the quit handlers and while the scene is
        // cleared.
        Preferences.Close();
    }
}
