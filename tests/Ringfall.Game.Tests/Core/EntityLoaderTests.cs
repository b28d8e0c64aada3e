/*
 * Runs the entity loader in a scene with a loading screen and one lobby that counts its
 * initialisations and disposals. The constructor already starts the first switch, so each test
 * begins in the middle of one and decides what happens before it ends. Game time moves only
 * through the rig's waits. The test class is itself the failure screen, so what the loader reports
 * there lands in _failure.
 */
using Ringfall.Driver;
using Ringfall.Engine.Scenes;
using Ringfall.Game.Core;
using Ringfall.Game.Core.Entities;
using Ringfall.Game.Core.Facade;
using Ringfall.Game.Core.Startup;

namespace Ringfall.Game.Tests.Core;

public sealed class EntityLoaderTests : IFailureScreen, IDisposable
{
    private readonly GameRig _rig = new();
    private readonly SceneObject _loadingScreen;
    private readonly EntityLoader _loader;
    private readonly Entity _lobby;
    private Exception? _failure;

    public EntityLoaderTests()
    {
        var root = _rig.Engine.Scene.Root;
        _loadingScreen = root.CreateChild("Loading");
        _loader = root.CreateChild("Loader").Add(new EntityLoader(root, _loadingScreen, this));
        _lobby = root.CreateChild("Lobby").Add(new Entity());
        // The lobby is the only entity registered, which makes Tutorial the missing one in the
        // last test.
        _loader.Add(new EntityData
        {
            Type = EEntityType.Lobby,
            BootstrapperObject = _lobby.Owner,
            CanvasTemplate = Template.Of("Canvas", _ => { }),
        });
        // Starts the switch to the lobby, so the lobby has to be registered by now.
        _loader.Initialization(_rig.Shared, EEntityType.Lobby);
    }

    public void Dispose() => _rig.Dispose();

    void IFailureScreen.Show(Exception failure) => _failure = failure;

    [Fact]
    public void A_switch_takes_three_seconds_and_leaves_nothing_of_the_last_visit()
    {
        // 2.9 and then 0.2 more seconds put the end of the switch between 2.9 and 3.1.
        _rig.Wait(2.9f);
        Assert.True(_loadingScreen.IsActive);
        _rig.Wait(0.2f);
        Assert.False(_loadingScreen.IsActive);

        // Kept now, because the next visit puts a new canvas in the property.
        var firstCanvas = _lobby.Canvas!;
        // Sixty seconds outlast the switch, so the routine can have ended only because the switch
        // stopped it.
        var routine = _rig.Shared.EngineApi.StartRoutine(TimedRoutines.DelayAction(60f, () => { }));
        _loader.LoadEntity(EEntityType.Lobby);
        _rig.Wait(3.1f);

        Assert.Equal(1, _lobby.Disposals);
        Assert.True(firstCanvas.IsDestroyed);
        Assert.False(routine.IsRunning);
        Assert.True(_lobby.Canvas!.IsActiveInScene);
    }

    [Fact]
    public void A_switch_asked_for_during_another_is_refused_and_the_next_one_after_it_is_not()
    {
        // The constructor's switch is still running here; had this one been taken too, the counts
        // would not be (1, 0).
        _loader.LoadEntity(EEntityType.Lobby);
        _rig.Wait(3.1f);
        Assert.Equal((1, 0), (_lobby.Initializations, _lobby.Disposals));

        _loader.LoadEntity(EEntityType.Lobby);
        _rig.Wait(3.1f);
        Assert.Equal((2, 1), (_lobby.Initializations, _lobby.Disposals));
    }

    [Fact]
    public void A_bootstrapper_that_throws_and_a_missing_entity_both_reach_the_failure_screen()
    {
        // Set before time moves on, since the lobby is initialised only in the course of the
        // switch.
        _lobby.IsBroken = true;
        _rig.Wait(3.1f);
        Assert.Equal("broken", _failure?.Message);

        _loader.LoadEntity(EEntityType.Tutorial);
        // A missing entity is reported almost at once, without the three seconds, and the failure
        // before it does not block the request.
        _rig.Wait(0.1f);
        Assert.Contains("Tutorial", _failure?.Message);
    }

    private sealed class Entity : Component, IBootstrapper
    {
        public bool IsBroken { get; set; }

        public SceneObject? Canvas { get; private set; }

        public int Disposals { get; private set; }

        public int Initializations { get; private set; }

        public void Initialization(SharedContainer sharedContainer, SceneObject? canvasObject)
        {
            Initializations++;
            // When it throws, Canvas keeps its earlier value, though the call has already been
            // counted.
            Canvas = IsBroken ? throw new InvalidOperationException("broken") : canvasObject;
        }

        public void Dispose() => Disposals++;
    }
}
