using Ringfall.Engine.Routines;
using Ringfall.Engine.Scenes;
using Ringfall.Engine.Ui;
using Ringfall.Game.Actors.Characters;
using Ringfall.Game.Core;
using Ringfall.Game.Core.Entities;
using Ringfall.Game.Hud;
using Ringfall.Game.Hud.Controls;
using Ringfall.Game.Match.Maps;
using Ringfall.Game.Match.Modes;

namespace Ringfall.Game.Match.Setup;

/// <summary>What the local match, the tutorial and the online match share: their registry and their end.</summary>
public abstract class MatchBootstrapper(IEntityLoader entityLoader, IMapController mapController, Canvas canvas)
    : Component, IBootstrapper, IPreloader
{
    protected const int LocalPlayerId = 1;

    private IGameModeBootstrapper? _gameMode;
    private ExitQuestion? _exitQuestion;

    /// <summary>The services of the match; null before it starts and once it is over.</summary>
    public GameEntitiesContainer? Running { get; private set; }

    /// <summary>The local player, once the match has built it and until the match is over.</summary>
    public ICharacter? Player { get; private set; }

    protected SharedContainer Shared { get; private set; } = null!;

    public IEnumerator<Wait> Preload(SharedContainer sharedContainer)
    {
        IEnumerator<Wait>[] parts =
            [MapList.Preload(Engine, ForeseeMap(sharedContainer, mapController)), MatchPreload.Run(sharedContainer)];
        foreach (var part in parts)
        {
            while (part.MoveNext())
                yield return part.Current;
        }
    }

    public void Initialization(SharedContainer sharedContainer, SceneObject? canvasObject)
    {
        ArgumentNullException.ThrowIfNull(canvasObject);
        Shared = sharedContainer;
        Shared.PlayerData.GameStats.GameWas = true;
        Shared.PlayerData.GameStats.SoftReward = 0;

        var hud = canvasObject.Get<GameSceneObjectStorage>();
        Running = GameEntitiesContainerBuilder.Build(Shared, entityLoader, mapController, hud, canvas);
        Assemble(Running);
    }

    /// <summary>Runs when the match's entity is left, by whatever way: nothing of the match stays behind.</summary>
    public void Dispose()
    {
        End();
        mapController.UnloadCurrentMap();
    }

    /// <summary>Runs when the match ends, and again when its entity is left. The result and map outlive it.</summary>
    protected virtual void End()
    {
        if (Running is { } entities)
            TearDown(entities);

        Shared.EngineEventMediator.Dispose();
        Shared.InternetChecker.Dispose();
        Shared.AdController.Dispose();
    }

    /// <summary>The key of the map that the match is going to load, if that can be told beforehand.</summary>
    protected virtual string? ForeseeMap(SharedContainer shared, IMapController maps) => null;

    /// <summary>Loads the map, builds the player and starts whatever runs the match.</summary>
    protected abstract void Assemble(GameEntitiesContainer entities);

    protected ICharacter BuildPlayer(GameEntitiesContainer entities, int id, int level) =>
        Player = new GameBootstrapperBuilder(Shared, entities, entities.SceneObjectStorage, canvas).Build(id, level);

    /// <summary>The action that asks the player whether to leave; on "exit" it calls back and then leaves.</summary>
    protected Action CreateExitQuestion(GameEntitiesContainer entities, Action onExit)
    {
        _exitQuestion = new ExitQuestion(entities, () =>
        {
            onExit();
            Leave(entities);
        });
        return _exitQuestion.Ask;
    }

    protected void OfferExit(GameEntitiesContainer entities) =>
        entities.SceneObjectStorage.InputController.AddButtonListener(
            EInputButtonType.ExitButton,
            CreateExitQuestion(entities, () => Shared.AnalyticsController.Send("EXIT_FROM_BATTLE")));

    protected void ReportStart(string eventName)
    {
        var (weapons, skins) = (Shared.PlayerData.WeaponsStorage, Shared.PlayerData.SkinsStorage);
        Shared.AnalyticsController.Send(eventName, new Dictionary<string, object>
        {
            ["gamemode"] = Shared.GameMode.ToString(),
            ["weaponLevels"] = Shared.WeaponsLevel,
            ["weapon_0"] = weapons.GetWeaponBySlotIndex(0),
            ["weapon_1"] = weapons.GetWeaponBySlotIndex(1),
            ["weapon_2"] = weapons.GetWeaponBySlotIndex(2),
            ["body_skin"] = skins.CurrentBodySkin,
            ["head_skin"] = skins.CurrentHeadSkin,
        });
    }

    protected void StartMode(IGameModeBootstrapper gameMode, ICharacter player)
    {
        _gameMode = gameMode;
        gameMode.Initialize(player, End);
    }

    /// <summary>Ends the match without a result and goes to the lobby.</summary>
    protected void Leave(GameEntitiesContainer entities)
    {
        End();
        entities.LeaveForLobby();
    }

    private void TearDown(GameEntitiesContainer entities)
    {
        _exitQuestion?.Withdraw();
        _gameMode?.Dispose();
        (Running, Player, _exitQuestion, _gameMode) = (null, null, null, null);
        entities.Dispose();

        var hud = entities.SceneObjectStorage;
        hud.HideReadouts();
        hud.InventoryTakeView.Dispose();
        hud.InputController.Dispose();
        hud.MiniMapView.Dispose();
        hud.MiniMapFullView.Dispose();
    }
}
