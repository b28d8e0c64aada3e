using Microsoft.Extensions.Logging;
using Ringfall.Engine.Routines;
using Ringfall.Engine.Scenes;
using Ringfall.Game.Core.Startup;

namespace Ringfall.Game.Core.Entities;

/// <summary>Leaves one entity and enters the next, so that the objects of two are never alive together.</summary>
public sealed class EntityLoader(SceneObject canvas, SceneObject loadCanvasObject, IFailureScreen failureScreen)
    : Component, IEntityLoader
{
    public const float LoadingScreenSeconds = 3f;

    private readonly List<EntityData> _entities = [];
    private SharedContainer _sharedContainer = null!;
    private EntityData? _currentEntity;
    private EEntityType? _switchingTo;

    /// <summary>The entity on screen; <see cref="EEntityType.Loading"/> during a switch.</summary>
    public EEntityType ActiveEntity { get; private set; } = EEntityType.Loading;

    /// <summary>The instance of the current entity's world template, if it has one.</summary>
    public SceneObject? LoadedSceneObject => _currentEntity?.LoadedSceneObject;

    public void Add(EntityData entity) => _entities.Add(entity);

    public void Initialization(SharedContainer sharedContainer, EEntityType startEntity)
    {
        _sharedContainer = sharedContainer;
        foreach (var entity in _entities)
        {
            entity.Bootstrapper = entity.BootstrapperObject.Find<IBootstrapper>();
            entity.SceneObject?.SetActive(false);
        }

        LoadEntity(startEntity);
    }

    /// <summary>Starts a switch. One that is asked for while another is underway is refused.</summary>
    public void LoadEntity(EEntityType entityType)
    {
        if (_switchingTo is { } underway)
        {
            Engine.Log.LogWarning(
                "{Entity} was asked for on the way to {Underway}, and is not loaded.", entityType, underway);
            return;
        }

        _switchingTo = entityType;
        StartRoutine(ShowingFailure(Switch(entityType)));
    }

    private IEnumerator<Wait> Switch(EEntityType entityType)
    {
        var startTime = Engine.Clock.Time;
        ActiveEntity = EEntityType.Loading;
        Engine.Graphics.IsCovered = true;
        loadCanvasObject.SetActive(true);
        loadCanvasObject.BringToFront();
        yield return Wait.NextFrame;

        if (_currentEntity is not null)
            Leave(_currentEntity);

        yield return Wait.NextFrame;

        // The objects of the last entity are gone only now that their tick has ended.
        Engine.Resources.ReleaseUnused();
        GC.Collect();

        var entity = Load(entityType);
        var preloading = entity.Bootstrapper is IPreloader preloader
            ? StartRoutine(preloader.Preload(_sharedContainer))
            : null;
        var remaining = LoadingScreenSeconds - (float)(Engine.Clock.Time - startTime);
        if (remaining > 0f && entity.SceneObject != loadCanvasObject)
            yield return Wait.Seconds(remaining);

        preloading?.Stop();

        // The entity that is entered may go on to the next at once.
        _switchingTo = null;
        Activate(entity);
    }

    private void Leave(EntityData entity)
    {
        _currentEntity = null;
        if (entity.SceneObject != loadCanvasObject)
            entity.SceneObject?.SetActive(false);

        entity.Bootstrapper?.Dispose();
        _sharedContainer.EngineApi.StopAllRoutines();

        entity.LoadedSceneObject?.Destroy();
        entity.LoadedCanvasObject?.Destroy();
        entity.LoadedSceneObject = entity.LoadedCanvasObject = null;
        Engine.Pool.Clear();
    }

    private EntityData Load(EEntityType entityType)
    {
        var entity = _currentEntity = _entities.Find(entity => entity.Type == entityType)
            ?? throw new InvalidOperationException($"There is no entity of the type {entityType}.");

        entity.LoadedSceneObject = entity.SceneObjectTemplate?.Instantiate(Engine.Scene.Root);
        entity.LoadedCanvasObject = entity.CanvasTemplate?.Instantiate(canvas);
        loadCanvasObject.BringToFront();
        return entity;
    }

    private void Activate(EntityData entity)
    {
        ActiveEntity = entity.Type;
        Engine.Graphics.IsCovered = false;
        Engine.Graphics.UpcomingSprites.Clear();
        loadCanvasObject.SetActive(false);
        entity.SceneObject?.SetActive(true);
        entity.Bootstrapper?.Initialization(_sharedContainer, entity.LoadedCanvasObject);
        Engine.Log.LogInformation("Entered {Entity}.", entity.Type);
    }

    // A switch that broke off unseen would leave the loading screen up for ever.
    private IEnumerator<Wait> ShowingFailure(IEnumerator<Wait> steps)
    {
        while (TryAdvance(steps))
            yield return steps.Current;
    }

    private bool TryAdvance(IEnumerator<Wait> steps)
    {
        try
        {
            return steps.MoveNext();
        }
        catch (Exception exception)
        {
            _switchingTo = null;
            failureScreen.Show(exception);
            return false;
        }
    }
}
