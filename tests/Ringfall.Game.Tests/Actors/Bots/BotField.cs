/*
 * Extends an arena with what bots need: a navigation grid, a death zone, the storage of their
 * minds, a bot factory and the system that runs their behaviour. Tests place walls, scan the grid
 * if bots must find a way, add bots through Fighter and then let time pass on the rig. The arena
 * is created by its property initializer, so the constructor can already use its rig and services.
 */
using Ringfall.Driver;
using Ringfall.Engine.Navigation;
using Ringfall.Game.Actors.Bots;
using Ringfall.Game.Actors.Characters;
using Ringfall.Game.Actors.Weapons;
using Ringfall.Game.Match.World;

namespace Ringfall.Game.Tests.Actors.Bots;

/// <summary>An arena in which bots are made and think as they do in a match.</summary>
internal sealed class BotField : IDisposable
{
    /// <summary>
    /// The grid reaches from -20 to 20 on both axes.
    /// </summary>
    private const float HalfSize = 20f;

    public BotField()
    {
        var (shared, engine) = (Rig.Shared, Rig.Engine);
        var map = engine.Scene.Root.CreateChild("Map");
        // The grid is not scanned here. A test that needs paths calls Scan itself, after placing
        // its walls.
        Grid = map.Add(new NavigationGrid(new Vector2(-HalfSize), new Vector2(HalfSize)));
        Zone = DeathZoneTemplate.AddTo(map, Vector3.Zero, startRadius: 100f);
        Minds = new AiModelsStorage(Arena.Characters);

        var names = new BotNamesProvider(shared.EngineResourceProvider, engine.Random);
        names.LoadData("Jsons/BotNames");
        Factory = new BotFactory(
            Arena.CharacterFactory,
            Arena.ViewFactory,
            shared.PlayerLevelDataProvider,
            shared.SkinDataProvider,
            shared.SkinHeadDataProvider,
            shared.PlayerData,
            names,
            shared.SkinWeaponDataProvider,
            weaponLevels: 4);

        shared.EngineEventMediator.Register(new AiBehaviourExecuteSystem(
            Arena.Characters,
            shared.EngineApi,
            Arena.Actions,
            Minds,
            Arena.DropBoxes,
            Arena.Weapons,
            Zone,
            engine.Random));
    }

    public Arena Arena { get; } = new();

    public GameRig Rig => Arena.Rig;

    public NavigationGrid Grid { get; }

    public DeathZoneController Zone { get; }

    public AiModelsStorage Minds { get; }

    public BotFactory Factory { get; }

    public AiModel MindOf(ICharacter bot) => Minds.GetAiModelForCharacter(bot)!;

    /// <summary>A bot that goes to battle at once with those weapons.</summary>
    public ICharacter Fighter(float x, float z, params string[] weapons)
    {
        // Calls no Wait, unlike Arena.Spawn, so the bot first thinks when the test advances time.
        // The Battle state is set last, once the weapons are in place.
        var bot = Factory.CreateBot();
        bot.Spawn(new Vector3(x, 0f, z), Quaternion.Identity, langing: false);
        foreach (var key in weapons)
            Arena.Weapons.CreateEquipWeaponWithAmmo(bot, key, 60).SetWeaponSettgins(WeaponSettings.UnlimAmmos);

        MindOf(bot).GlobalState = EAiGlobalState.Battle;
        return bot;
    }

    /// <summary>
    /// Three units high and centred at 1.5, so it stands on the ground. The grid learns of it only
    /// at the next Scan.
    /// </summary>
    public void Wall(float x, float z, float width, float depth) =>
        Arena.AddObstacle(new Vector3(x, 1.5f, z), new Vector3(width, 3f, depth));

    public void Dispose() => Arena.Dispose();
}
